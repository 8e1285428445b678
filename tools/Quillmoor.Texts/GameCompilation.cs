/*
 * Builds an in-memory compilation of a source folder, from which StringFlow learns what each
 * expression refers to.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Quillmoor.Texts;

/// <summary>Reads sources as the game's project compiles them.</summary>
public static class GameCompilation
{
    private const string Name = "Quillmoor.Game";

    /// <summary>
    /// A name that does not resolve for want of a using has no symbol to follow, so strings passed
    /// through it could be missed.
    /// </summary>
    private static readonly string[] GlobalUsings =
    [
        "System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Numerics", "System.Threading", "System.Threading.Tasks",
        "Quillmoor.Contracts", "Quillmoor.Engine",
    ];

    public static Compilation Of(string folder)
    {
        var files = Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        // The path becomes part of StringFlow's symbol keys and of the places it reports.
        var sources = files.Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: Path.GetRelativePath(folder, file)));
        var usings = CSharpSyntaxTree.ParseText(string.Concat(GlobalUsings.Select(name => $"global using {name};")));
        // The game's own assembly is left out, since its types are already here as sources.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(file => Path.GetFileNameWithoutExtension(file) != Name)
            .Select(file => MetadataReference.CreateFromFile(file));
        return CSharpCompilation.Create(Name, [usings, .. sources], references, new(OutputKind.DynamicallyLinkedLibrary));
    }
}
