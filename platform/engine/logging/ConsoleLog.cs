using System.Text;

namespace Vessra.Engine;

public static class ConsoleLog
{
    /// <summary>From now on writes the log to standard output, in UTF-8 whatever the locale.</summary>
    public static void Attach()
    {
        Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        Log.Written += entry => Console.WriteLine(entry.ToString());
    }
}
