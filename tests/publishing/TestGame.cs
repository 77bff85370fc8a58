using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Vessra.Testing;

/// <summary>Hot-update assemblies that exist only as bytes.</summary>
public static class TestGame
{
    /// <summary>A game whose entry logs "init MARK", with a start scene named "Start MARK".</summary>
    public static Dictionary<string, byte[]> Files(string mark)
    {
        var files = TestSite.Files(("start.scene.json", $$"""
            { "name": "Start {{mark}}", "objects": [{ "name": "Hero", "components": [{ "type": "Hero" }] }] }
            """));
        files["Game.dll"] = Compile($$"""
            public static class GameInit { public static void Init() => Log.Info("init {{mark}}"); }
            public class Hero : Component { }
            """);
        return files;
    }

    public static byte[] Compile(string source)
    {
        string[] references =
        [
            typeof(object).Assembly.Location,
            Path.Combine(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "System.Runtime.dll"),
            typeof(Engine.Log).Assembly.Location,
        ];
        using var image = new MemoryStream();
        var result = CSharpCompilation.Create(
            "Game",
            [CSharpSyntaxTree.ParseText($"using System; using Vessra.Engine; {source}")],
            references.Select(path => MetadataReference.CreateFromFile(path)),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, deterministic: true)).Emit(image);
        return result.Success ? image.ToArray() : throw new ArgumentException(string.Join('\n', result.Diagnostics));
    }
}
