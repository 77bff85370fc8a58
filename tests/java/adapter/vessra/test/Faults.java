package vessra.test;

import java.util.concurrent.CompletableFuture;
import java.util.concurrent.locks.ReentrantLock;

/** What the JVM does by way of segmentation faults: null checks, stack checks and stopping threads to collect. */
final class Faults {
    private static volatile int[] nothing;

    /** Answers how many faults were caught on the caller's thread, and how many on one of Java's own. */
    static String[] provoke() {
        CompletableFuture<String> other = CompletableFuture.supplyAsync(Faults::caught, job -> new Thread(job).start());
        return new String[] {caught(), other.join()};
    }

    private static String caught() {
        int caught = 0;
        for (int i = 0; i < 10_000; i++) {
            try {
                if (i % 2_000 == 0) {
                    System.gc();
                    descend();
                }
                nothing[0]++;
            } catch (NullPointerException | StackOverflowError expected) {
                caught++;
            }
        }
        return Integer.toString(caught);
    }

    /** An overflow inside a lock's code is the one for which the JVM's handler needs the most stack. */
    private static int descend() {
        ReentrantLock lock = new ReentrantLock();
        lock.lock();
        try {
            return descend() + 1;
        } finally {
            lock.unlock();
        }
    }
}
