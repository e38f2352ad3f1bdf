using System.CommandLine;
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Dev;

/// <summary><c>./dev screens</c>: a picture of every screen and popup.</summary>
sealed class ScreensVerb : IVerb
{
    const string Folder = "out/screens";

    public Command Describe()
    {
        var code = new Argument<string>("language") { DefaultValueFactory = _ => Language.English.Code };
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
            tour.Take(language, (player, screen) =>
            {
                var path = $"{Folder}/{language.Code}-{screen.Replace(' ', '-')}.png";
                using var picture = player.Photograph();
                picture.SaveAs(path);
                Console.WriteLine(path);
            });
        }
    }
}
