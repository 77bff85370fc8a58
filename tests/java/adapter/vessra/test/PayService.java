package vessra.test;

/** Sells "gems", and hands the payload back inside the order. */
final class PayService implements NativeObject {
    @Override
    public String call(String method, String[] args) throws NativeError {
        if (!method.equals("pay")) {
            throw NativeError.unknown(method);
        }
        return args[0].startsWith("{\"productId\":\"gems\",")
            ? NativeAwaitable.of("{\"productId\":\"gems\",\"payAmount\":0.99,\"payload\":" + args[2] + "}")
            : NativeAwaitable.failing(new NativeError(402, "not for sale"));
    }
}
