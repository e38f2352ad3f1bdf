/*
 * Takes the tours whose names match --only and saves a picture of each screen they show, then
 * their filmstrips, and last the photos of the desktop window. Every picture goes through Save,
 * which names the file and disposes of the image.
 */
using System.CommandLine;
using Quibblix.Game.Core;
using Quibblix.Playtest;
using SkiaSharp;

namespace Quibblix.Dev;

/// <summary><c>./dev screens</c>: a picture of every screen and popup.</summary>
sealed class ScreensVerb : IVerb
{
    const string Folder = "out/screens";

    public Command Describe()
    {
        var code = new Argument<string>("language") { DefaultValueFactory = _ => Language.English.Code };
        // Other codes are refused while parsing, so Language.Named below is given only the code of
        // a known language.
        code.AcceptOnlyFromAmong([.. Language.All.Select(language => language.Code)]);
        var only = new Option<string>("--only") { Description = "Take only the tours with this in their name." };
        var command = new Command("screens", $"Write a picture of every screen and popup into {Folder}.") { code, only };
        command.SetAction(given => Write(Language.Named(given.GetValue(code)!)!, given.GetValue(only) ?? ""));
        return command;
    }

    static void Write(Language language, string only)
    {
        foreach (var tour in Tour.All.Where(tour => tour.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            tour.Take(language, (player, screen) => Save($"{language.Code} {screen}", player.Photograph()));
            foreach (var (name, strip) in tour.Filmstrips())
                Save(name, strip);
        }
        // The window's photos belong to no tour, so the filter is matched against the word "desk"
        // instead: --only Desk takes them, --only panel does not.
        if ("desk".Contains(only, StringComparison.OrdinalIgnoreCase))
            foreach (var (name, picture) in DeskPhotos.Take(language))
                Save($"{language.Code} {name}", picture);
    }

    static void Save(string name, SKImage picture)
    {
        // Spaces become hyphens, so "desk pinned" ends in desk-pinned.png.
        var path = $"{Folder}/{name.Replace(' ', '-')}.png";
        using (picture)
            picture.SaveAs(path);
        Console.WriteLine(path);
    }
}
