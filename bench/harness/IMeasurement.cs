namespace Vessra.Bench;

/// <summary>One row of the table. Every class that implements this is found and run, one after the other.</summary>
internal interface IMeasurement
{
    /// <summary>A word or two, by which the command line picks the row.</summary>
    string Name { get; }

    Outcome Run();
}
