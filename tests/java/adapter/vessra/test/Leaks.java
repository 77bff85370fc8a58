package vessra.test;

import java.lang.ref.WeakReference;
import java.util.Queue;
import java.util.concurrent.ConcurrentLinkedQueue;

/** Finds JNI references that were never released: what one points to survives a collection. Off until asked for. */
public final class Leaks {
    private static volatile Queue<WeakReference<Object>> watched;

    public static <T> T watch(T object) {
        Queue<WeakReference<Object>> all = watched;
        if (all != null) {
            all.add(new WeakReference<>(object));
        }
        return object;
    }

    /** The elements must not be literals, which the JVM itself keeps. */
    public static String[] watchAll(String[] texts) {
        if (watched != null && texts != null) {
            for (String text : texts) {
                watch(text);
            }
        }
        return watch(texts);
    }

    static void start() {
        watched = new ConcurrentLinkedQueue<>();
    }

    static void stop() {
        watched = null;
    }

    static long survivors() {
        System.gc();
        return watched.stream().filter(object -> object.get() != null).count();
    }
}
