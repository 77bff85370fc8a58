package vessra.test;

import java.util.Queue;
import java.util.concurrent.ConcurrentLinkedQueue;
import java.util.concurrent.ExecutorService;
import java.util.concurrent.Executors;

/** The engine side as Java sees it: objects known by number, and the queue of messages to them. */
public final class Engine {
    private static final Queue<CrossMessage> messages = new ConcurrentLinkedQueue<>();
    private static final ExecutorService worker = Executors.newSingleThreadExecutor();

    /** The number in a reference text such as {"__ref":7,"__type":"engine"}. */
    static long refOf(String text) {
        return Long.parseLong(text.substring(text.indexOf(':') + 1, text.indexOf(',')));
    }

    static void call(long ref, String funcName, String... params) {
        send(new CrossMessage(CrossMessage.CALL, ref, funcName, params));
    }

    static void release(long ref) {
        send(new CrossMessage(CrossMessage.RELEASE, ref, null, null));
    }

    static void send(CrossMessage message) {
        messages.add(Leaks.watch(message));
    }

    /** Runs the work on a Java thread, in the order given. */
    static void later(Runnable work) {
        worker.execute(work);
    }

    public static CrossMessage nextMessage() {
        return messages.poll();
    }

    static void reset() throws Exception {
        worker.submit(messages::clear).get();
    }
}
