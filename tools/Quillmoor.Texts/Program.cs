/*
 * Rewrites English.json from the keys found in sources and content.
 */
using Quillmoor.Texts;

var keys = EnglishTable.Keys(new StringFlow(GameCompilation.Of(Repository.GameSources)));
EnglishTable.Write(keys);
Console.WriteLine($"{EnglishTable.FilePath}: {keys.Count} keys");
