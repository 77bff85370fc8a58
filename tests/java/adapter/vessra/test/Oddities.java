package vessra.test;

/** Declarations that a Java side is free to choose, and values that would bring the JVM down if read unchecked. */
final class Oddities extends OdditiesBase {
    private static Object[] echo(long number, CharSequence text, Object texts) {
        String[] given = texts == null ? new String[] {"no array"} : (String[]) texts;
        Object[] all = new Object[given.length + 2];
        all[0] = Long.toString(number);
        all[1] = text;
        System.arraycopy(given, 0, all, 2, given.length);
        return all;
    }

    /** Shows what Java itself sees, since an echo would hide a fault that both directions share. */
    static String[] units(long number, String text, String[] texts) {
        return text.chars().mapToObj(Integer::toHexString).toArray(String[]::new);
    }

    static String[] overloaded(long number, Object text, Object texts) {
        return new String[] {"loose"};
    }

    static String[] overloaded(long number, String text, String[] texts) {
        return new String[] {"exact"};
    }

    static String[] overloaded(int number, String text, String[] texts) {
        return new String[] {"narrow"};
    }

    static Object derived() {
        return new Derived();
    }

    static Object base() {
        return new Base();
    }

    static int primitive() {
        return 1;
    }

    Object notStatic() {
        return this;
    }

    static Object numbers() {
        return new int[] {1};
    }

    static Object mixed() {
        return new Object[] {"text", 1};
    }

    static void throwSpeechless(long number) {
        throw new IllegalStateException() {
            @Override
            public String toString() {
                throw this;
            }
        };
    }

    private static class Base {
        static int shared = 1;
        private final int small = -5;
        private final long large = Long.MIN_VALUE;
        final CharSequence text = "base";
        final String absent = null;
        final Object boxed = 1;
    }

    private static final class Derived extends Base {
        final Object text = "derived";
    }

    static final class Unloadable {
        static final int VALUE = Integer.parseInt("no number");
    }
}

class OdditiesBase {
    static Object inherited() {
        return new String[] {"inherited"};
    }
}
