/*
 * Puts a new ClientTimer on a scene object before the derived class's constructor runs.
 */
using webgl;

namespace Vessra.Tests;

public abstract class TimerFixture : FrameFixture
{
    protected TimerFixture() => Timer = new SceneObject("timer").AddComponent<ClientTimer>();

    protected ClientTimer Timer { get; }
}
