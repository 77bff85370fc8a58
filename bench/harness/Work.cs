namespace Vessra.Bench;

/// <param name="Run">One operation.</param>
/// <param name="Repeat">Operations in a round: enough for some milliseconds.</param>
/// <param name="Prepare">Runs before each round, outside the measurement.</param>
internal sealed record Work(string What, Action Run, int Repeat = 1, Action? Prepare = null);
