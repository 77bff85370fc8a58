/*
 * Times a chain of five maps in Tasker against the same chain in System.Reactive, and holds only
 * if Tasker is no slower. Each operation builds its chain anew and checks the result at the end.
 */
using System.Reactive.Linq;
using Zorvo.Base.Api;

namespace Vessra.Bench;

internal sealed class TaskerChain : IMeasurement
{
    private const int Repeat = 50_000;

    public string Name => "tasker";

    public Outcome Run() => Outcome.Compare(
        new Work("build and run five maps", RunTasker, Repeat),
        new Work("the same in System.Reactive", RunReactive, Repeat),
        atMost: 1);

    private static void RunTasker() => Tasker.Just(1)
        .Map(x => x + 1).Map(x => x * 2).Map(x => x + 3).Map(x => x * 4).Map(x => x + 5)
        .Await(Check, Fail);

    private static void RunReactive() => Observable.Return(1)
        .Select(x => x + 1).Select(x => x * 2).Select(x => x + 3).Select(x => x * 4).Select(x => x + 5)
        .Subscribe(Check, Fail);

    /// <summary>
    /// From 1 the maps give 2, 4, 7, 28 and 33.
    /// </summary>
    private static void Check(int result) => ArgumentOutOfRangeException.ThrowIfNotEqual(result, 33);

    private static void Fail(Exception error) => throw error;
}
