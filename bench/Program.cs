using System.Globalization;
using Vessra.Bench;

// Runs every measurement, or those whose names contain one of the arguments.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var all = typeof(IMeasurement).Assembly.GetTypes()
    .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IMeasurement)))
    .Select(type => (IMeasurement)Activator.CreateInstance(type)!)
    .OrderBy(measurement => measurement.Name, StringComparer.Ordinal)
    .ToList();
var chosen = all.FindAll(measurement =>
    args is [] || args.Any(word => measurement.Name.Contains(word, StringComparison.OrdinalIgnoreCase)));
if (chosen is [])
{
    Console.Error.WriteLine($"No such measurement. There are: {string.Join(", ", all.Select(one => one.Name))}");
    return 2;
}

#if DEBUG
Console.Error.WriteLine("This is a debug build, whose figures mean little. Run it with -c Release.");
#endif

List<string[]> rows =
    [["name", "work", "measured", "allocated", "reference", "measured", "allocated", "result", "target", ""]];
foreach (var measurement in chosen)
{
    Console.Error.WriteLine($"Measuring {measurement.Name}...");
    var (work, reference, result, target, holds) = measurement.Run();
    rows.Add([measurement.Name, .. Cells(work), .. Cells(reference), result, target, holds ? "holds" : "MISSED"]);
}

foreach (var row in rows)
{
    var cells = row.Select((cell, column) => cell.PadRight(rows.Max(other => other[column].Length)));
    Console.WriteLine(string.Join("  ", cells).TrimEnd());
}

return 0;

static string[] Cells(Figure? figure) => [figure?.What ?? "", figure?.Measured ?? "", figure?.Allocated ?? ""];
