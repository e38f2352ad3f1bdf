using System.CommandLine;
using System.Diagnostics;
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Dev;

/// <summary>
/// Everything that holds one level, in seconds: its play script, its rows of the tests every level passes (its texts in every
/// language among them), the backdrop rule and the level's own tests; and where it stands, beside whom, with how many hints.
/// </summary>
sealed class CheckVerb : IVerb
{
    public Command Describe()
    {
        var level = new Argument<int>("level") { Description = "The level's number." };
        var command = new Command("check", "Check one level: its play, its tests, its texts and its neighbours.") { level };
        command.SetAction(parsed => Check(parsed.GetRequiredValue(level)));
        return command;
    }

    static int Check(int level)
    {
        if (LevelCatalog.Find(level) is not { } scene)
        {
            Console.WriteLine($"There is no level {level}.");
            return 1;
        }
        Describe(level);

        Console.WriteLine("\nPlaying it...");
        var played = Play(level);
        Console.WriteLine("\nTesting it...");
        var tested = Test(level, scene.GetType().Name.Replace("Scene", "", StringComparison.Ordinal) + "Tests");
        Console.WriteLine(played && tested ? $"Level {level} holds." : $"Level {level} does not hold yet.");
        return played && tested ? 0 : 1;
    }

    // Its place in the order of play, the pictures of the levels around it, and what the hint panel sells.
    static void Describe(int level)
    {
        var stands = BackdropRule.OfTheGame();
        var own = stands.Single(stand => stand.Level == level);
        Console.WriteLine($"Level {level} is played at position {own.Position}, with {DataManager.hintCount[level - 1]} hint(s).");
        foreach (var near in stands.Where(stand => Math.Abs(stand.Position - own.Position) <= BackdropRule.Reach))
        {
            var looks = near.Backdrops.Count == 0 ? "no shared scenery" : string.Join(", ", near.Backdrops);
            Console.WriteLine($"  {(near == own ? ">" : " ")} position {near.Position,3}: level {near.Level,3}  {looks}");
        }
        foreach (var clash in BackdropRule.Clashes(stands).Where(clash => clash.Contains($" {level} ", StringComparison.Ordinal)))
            Console.WriteLine($"  Clash: {clash}");
    }

    static bool Play(int level)
    {
        try
        {
            using var player = Player.AtLevel(level);
            PlayScript.For(level).Play(player);
            Console.WriteLine("The play script wins it.");
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine(failure is PlayFailure ? failure.Message : failure.ToString());
            return false;
        }
    }

    // The game's tests run in a process of their own, as ./test runs them, picked by the level's number and name.
    static bool Test(int level, string ownTests)
    {
        var filter = $"(FullyQualifiedName~EveryLevelTests&DisplayName~\\(level: {level}\\))" +
            "|FullyQualifiedName~BackdropRuleTests.NoTwoLevelsWithinFivePositions" +
            $"|FullyQualifiedName~Quibblix.Game.Tests.{ownTests}";
        var root = Root();
        var build = Run(root, quiet: true, "build", "tests/Quibblix.Game.Tests", "--nologo", "-v", "quiet", "-clp:NoSummary");
        return build && Run(root, quiet: false, "test", "tests/Quibblix.Game.Tests", "--no-build", "--nologo", "--filter", filter);
    }

    // A quiet run says what it printed only when it fails.
    static bool Run(string root, bool quiet, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { WorkingDirectory = root, RedirectStandardOutput = quiet };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        var said = quiet ? process.StandardOutput.ReadToEnd() : "";
        process.WaitForExit();
        if (process.ExitCode != 0)
            Console.Write(said);
        return process.ExitCode == 0;
    }

    // The folder of the solution, wherever the tool was built.
    static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Quibblix.slnx")))
                return folder.FullName;
        throw new InvalidOperationException("The solution's folder was not found.");
    }
}
