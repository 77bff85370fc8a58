package com.qn.zorvo.cross.motra;

import vessra.test.CrossMessage;
import vessra.test.Engine;
import vessra.test.Leaks;
import vessra.test.NativeError;
import vessra.test.NativeObjects;

/** The three methods that the engine side calls. Services are added in {@link vessra.test.Services}. */
public final class MotraCrossAdapter {
    public static String[] invoke(long ref, String funcName, String[] args) {
        Leaks.watch(funcName);
        Leaks.watchAll(args);
        try {
            return Leaks.watchAll(new String[] {NativeObjects.get(ref).call(funcName, args)});
        } catch (NativeError error) {
            return Leaks.watchAll(new String[] {null, error.text});
        }
    }

    public static CrossMessage consume() {
        return Engine.nextMessage();
    }

    public static void unref(long ref) {
        NativeObjects.release(ref);
    }
}
