package vessra.test;

import java.util.Map;
import java.util.function.Supplier;

/** The root object, which finds services by name. A new service is a class and a line here. */
final class Services implements NativeObject {
    private static final Map<String, Supplier<NativeObject>> BY_NAME = Map.of(
        "Probe", Probe::new,
        "PayService", PayService::new,
        // The benchmark's two do no work, so that only the crossing is timed.
        "Gme", () -> (method, args) -> args[0],
        "LocalPushService", () -> (method, args) -> null);

    @Override
    public String call(String method, String[] args) throws NativeError {
        if (!method.equals("findDefaultService") && !method.equals("findService")) {
            throw NativeError.unknown(method);
        }
        String name = args[0].replace("\"", "");
        if (!BY_NAME.containsKey(name)) {
            throw NativeError.unknown(name);
        }
        return NativeObjects.add(BY_NAME.get(name).get());
    }
}
