package vessra.test;

/** A failure that crosses as an error text. Anything else that is thrown crosses as a Java exception. */
public final class NativeError extends Exception {
    public final String text;

    /** The message goes into the JSON as it stands. */
    public NativeError(int code, String message) {
        text = "{\"code\":" + code + ",\"message\":\"" + message + "\"}";
    }

    static NativeError unknown(String name) {
        return new NativeError(404, "unknown: " + name);
    }
}
