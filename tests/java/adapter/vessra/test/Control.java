package vessra.test;

/** What tests ask of the Java side past the bridge, in the one shape of call that returns a value. */
final class Control {
    static Object reset() throws Exception {
        Engine.reset();
        NativeObjects.reset();
        Leaks.stop();
        return null;
    }

    static Object watchForLeaks() {
        Leaks.start();
        return null;
    }

    static Object leaks() {
        return number(Leaks.survivors());
    }

    static Object heldObjects() {
        return number(NativeObjects.count());
    }

    static Object threads() {
        return number(Thread.getAllStackTraces().size());
    }

    private static String[] number(long value) {
        return new String[] {Long.toString(value)};
    }
}
