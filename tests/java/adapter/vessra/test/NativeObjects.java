package vessra.test;

import java.util.Map;
import java.util.concurrent.ConcurrentHashMap;
import java.util.concurrent.atomic.AtomicLong;

/** The objects that the engine side holds. Using or releasing one that is gone throws, so that a test sees it. */
public final class NativeObjects {
    private static final long ROOT = -1;
    private static final NativeObject SERVICES = new Services();
    private static final Map<Long, NativeObject> held = new ConcurrentHashMap<>();
    private static final AtomicLong next = new AtomicLong();
    private static volatile long firstOfThisTest;

    /** Hands an object over under a new number, and returns its reference text. */
    static String add(NativeObject object) {
        long ref = next.getAndIncrement();
        held.put(ref, object);
        return "{\"__ref\":" + ref + ",\"__type\":\"remotePlatform\"}";
    }

    public static NativeObject get(long ref) {
        NativeObject object = ref == ROOT ? SERVICES : held.get(ref);
        if (object == null) {
            throw new IllegalStateException("No native object " + ref);
        }
        return object;
    }

    public static void release(long ref) {
        // The root, and the proxies of an earlier test, may be collected at any time.
        if (ref >= firstOfThisTest && held.remove(ref) == null) {
            throw new IllegalStateException("No native object " + ref + " to release");
        }
    }

    static int count() {
        return held.size();
    }

    static void reset() {
        firstOfThisTest = next.get();
        held.clear();
    }
}
