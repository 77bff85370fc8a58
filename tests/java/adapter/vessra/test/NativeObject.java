package vessra.test;

/** An object that the engine side calls by number, from any thread. Arguments and results are wire texts. */
public interface NativeObject {
    String call(String method, String[] args) throws NativeError;
}
