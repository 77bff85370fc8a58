package vessra.test;

public final class CrossMessage {
    static final int CALL = 1;
    static final int RELEASE = 2;

    final int messageType;
    final long ref;
    final String funcName;
    final String[] params;

    CrossMessage(int messageType, long ref, String funcName, String[] params) {
        this.messageType = messageType;
        this.ref = ref;
        this.funcName = funcName;
        this.params = Leaks.watchAll(params);
    }
}
