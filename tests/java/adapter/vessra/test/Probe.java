package vessra.test;

/** The service on which the transport's own tests work. */
final class Probe implements NativeObject {
    @Override
    public String call(String method, String[] args) throws NativeError {
        switch (method) {
            case "echo":
                return args[0];
            case "echoLater":
                return NativeAwaitable.of(args[0]);
            case "refuse":
                throw new NativeError(7, "refused");
            case "refuseLater":
                return NativeAwaitable.failing(new NativeError(7, "refused"));
            case "crash":
                throw Leaks.watch(new IllegalStateException("crashed", new ArithmeticException("the cause")));
            case "count":
                Engine.later(() -> count(Engine.refOf(args[0]), Integer.parseInt(args[1])));
                return null;
            case "misbehave":
                misbehave(Engine.refOf(args[0]));
                return null;
            default:
                throw NativeError.unknown(method);
        }
    }

    private static void misbehave(long callback) {
        Engine.send(new CrossMessage(3, callback, null, null));
        Engine.call(callback, "call", (String[]) null);
        Engine.call(callback, null);
        Engine.call(callback + 1, "call");
        Engine.call(callback, "call", Double.toString(0.5));
        count(callback, 1);
    }

    private static void count(long callback, int limit) {
        for (int i = 0; i < limit; i++) {
            Engine.call(callback, "call", Integer.toString(i));
        }
        Engine.release(callback);
    }
}
