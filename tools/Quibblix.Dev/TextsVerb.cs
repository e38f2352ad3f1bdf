/*
 * Adds, removes, shows and tidies texts across the language files. Changes go through Rewrite,
 * which reads each language, applies a function to its items and writes the result back. Read
 * settles repeated keys on the way in, with the help of git's history. Bad input is reported by
 * Refuse as a FormatException, which Verb turns into a message and exit code 1, so the checks must
 * come before the writing.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text;
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Dev;

/// <summary><c>./dev texts</c>: changes all the language files together. It works on the files on disk, not on the built game's.</summary>
sealed class TextsVerb : IVerb
{
    const string Folder = "src/Quibblix.Game/Languages";

    public Command Describe()
    {
        var file = new Argument<FileInfo>("file") { Description = "Blocks of a [Key] line and a 'code: text' line for each language." };
        var keys = new Argument<string[]>("keys") { Arity = ArgumentArity.OneOrMore };
        return new("texts", "Edit the language files (see docs/languages.md).")
        {
            Verb(new("add", "Add or replace texts in every language.") { file.AcceptExistingOnly() }, given => Add(given.GetValue(file)!)),
            Verb(new("remove", "Remove keys from every language.") { keys }, given => Remove(given.GetValue(keys)!)),
            Verb(new("show", "Print keys in the form that 'add' reads.") { keys }, given => Show(given.GetValue(keys)!)),
            Verb(new("tidy", "Sort the files and drop the repeated keys that a merge left."), _ => Rewrite((_, items) => items)),
        };
    }

    static Command Verb(Command command, Action<ParseResult> run)
    {
        command.SetAction(given =>
        {
            try
            {
                run(given);
                return 0;
            }
            catch (FormatException refusal)
            {
                // Holds because Add and Remove check before they call Rewrite, and Rewrite
                // prepares all contents before its first write.
                Console.Error.WriteLine($"{refusal.Message}\nNothing was changed.");
                return 1;
            }
        });
        return command;
    }

    static void Add(FileInfo file)
    {
        var blocks = Translation.Parse(File.ReadAllText(file.FullName));
        Refuse(blocks.SelectMany(block => block.Faults()));
        // A replaced key is passed on twice, the old text first and the new one after it.
        Rewrite((language, items) => items.Concat(blocks.Select(block => new LocalizationItem(block.Key, block.Texts[language]))));
        Console.WriteLine($"{blocks.Count} keys written in {Language.All.Count} languages.");
    }

    /// <summary>Gives each key a marked placeholder in every language, which the language tests refuse until it is written.</summary>
    public static void AddPlaceholders(IEnumerable<string> keys)
    {
        // Made into a list because the items are walked again for each language and once more for
        // the printout.
        var items = keys.Select(key => new LocalizationItem(key, Translation.Placeholder + key)).ToList();
        Rewrite((_, existing) => existing.Concat(items));
        Console.WriteLine($"Placeholders in all {Language.All.Count} language files, to be written with ./dev texts add:");
        items.ForEach(item => Console.WriteLine($"  [{item.key}]"));
    }

    static void Remove(string[] keys)
    {
        // A key is refused only if no language has it; one found in just some languages can still
        // be removed.
        Refuse(Look(keys).Where(found => found.Texts.Count == 0).Select(found => $"There is no [{found.Key}]."));
        Rewrite((_, items) => items.Where(item => !keys.Contains(item.key)));
    }

    static void Show(string[] keys)
    {
        var translations = Look(keys);
        Refuse(translations.Where(found => found.Texts.Count == 0).Select(found => $"There is no [{found.Key}]."));
        // Without a byte order mark, redirected output starts directly with the first block.
        Console.OutputEncoding = new UTF8Encoding(false);
        translations.ForEach(Console.WriteLine);
    }

    static List<Translation> Look(string[] keys)
    {
        var items = Language.All.SelectMany(Read, (language, item) => (language, item)).ToLookup(found => found.item.key);
        // A lookup gives an empty sequence for an unknown key, so such a key gets a Translation
        // with no texts, which the callers test for. ToDictionary would throw on a key repeated
        // within one language, but Read leaves one item per key.
        return [.. keys.Select(key => new Translation(key, items[key].ToDictionary(found => found.language, found => found.item.value)))];
    }

    static void Refuse(IEnumerable<string> faults)
    {
        // Joins the faults so that one run reports them together; no faults make an empty string
        // and nothing is thrown.
        if (string.Join('\n', faults) is { Length: > 0 } all)
            throw new FormatException(all);
    }

    static void Rewrite(Func<Language, List<LocalizationItem>, IEnumerable<LocalizationItem>> change)
    {
        // ToList forces every language to be read and formatted before the loop writes anything.
        // Left lazy, a failure in a later language would leave the earlier files already changed.
        var contents = Language.All.Select(language => LanguageFile.Write(change(language, Read(language)))).ToList();
        foreach (var (language, content) in Language.All.Zip(contents))
            if (!File.Exists(PathOf(language)) || File.ReadAllText(PathOf(language)) != content)
                File.WriteAllText(PathOf(language), content);
    }

    /// <summary>A merge keeps both the old and the new line of a reworded text, in either order: the history says which is new.</summary>
    static List<LocalizationItem> Read(Language language)
    {
        var items = File.Exists(PathOf(language)) ? LanguageFile.Read(File.ReadAllText(PathOf(language))) : [];
        // Lazy, so git is started only when a key really is repeated, and then once for the file.
        var history = new Lazy<string>(() => History(PathOf(language)));
        return [.. items.Distinct().GroupBy(item => item.key).Select(same => same.Count() == 1 ? same.First() : same.MaxBy(Written)!)];

        // Ranks a line by where the history first adds it. The log runs oldest first, so of
        // offsets 1200 and 5400 the second is newer and wins. A line not found there, such as an
        // uncommitted one, ranks above both.
        int Written(LocalizationItem item) =>
            history.Value.IndexOf("+" + LanguageFile.LineOf(item), StringComparison.Ordinal) is var place and >= 0 ? place : int.MaxValue;
    }

    static string History(string path)
    {
        // Reverse order is what makes a larger offset mean a later change. The empty format leaves
        // out commit headers, and zero context leaves out unchanged neighbouring lines.
        string[] arguments = ["log", "--reverse", "--format=", "--unified=0", "--no-color", "--", path];
        using var git = Process.Start(new ProcessStartInfo("git", arguments)
        {
            RedirectStandardOutput = true,
            StandardOutputEncoding = Encoding.UTF8,
        })!;
        return git.StandardOutput.ReadToEnd();
    }

    static string PathOf(Language language) => $"{Folder}/{language.FileName}.json";
}
