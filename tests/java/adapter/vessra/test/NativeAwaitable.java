package vessra.test;

/** Answers each "await" from a Java thread, then releases the awaiter. */
final class NativeAwaitable implements NativeObject {
    private final String completion;
    private final String text;

    private NativeAwaitable(String completion, String text) {
        this.completion = completion;
        this.text = text;
    }

    /** The reference text of a new awaitable that ends with this value text. */
    static String of(String value) {
        return NativeObjects.add(new NativeAwaitable("onSuccess", value));
    }

    static String failing(NativeError error) {
        return NativeObjects.add(new NativeAwaitable("onError", error.text));
    }

    @Override
    public String call(String method, String[] args) throws NativeError {
        if (!method.equals("await")) {
            throw NativeError.unknown(method);
        }
        long awaiter = Engine.refOf(args[0]);
        Engine.later(() -> {
            Engine.call(awaiter, completion, text);
            Engine.release(awaiter);
        });
        return null;
    }
}
