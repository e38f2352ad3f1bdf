/*
 * Runs the game in a child process, kills it at a random moment and judges the save it left, as
 * many times as asked. The same command plays both parts: without --victim it is the parent that
 * starts, kills and reads, and with --victim it is the child that opens the game on the given
 * folder. The two share only that folder and the child's standard output, on which an Earner in
 * the game scene reports the coin count at every step.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Quibblix.Desktop;
using Quibblix.Game;
using Quibblix.Game.Core;

namespace Quibblix.Dev;

/// <summary>Kills the game, window and all, while it earns a coin and saves at every step; then reads what it left.</summary>
sealed class KillVerb : IVerb
{
    /// <summary>
    /// A second copy of the coin count, written after the game's own save. If the two differ in
    /// what is read back, the save caught a step halfway.
    /// </summary>
    const string Echo = "coinsAgain";
    const string Report = "coins ";

    public Command Describe()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 100 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("kill", "Kill the saving game at random moments, and check each save. Needs a display.") { times,
            victim };
        command.SetAction(given => given.GetValue(victim) is { } folder ? SaveForEver(folder) : KillRepeatedly(given.GetValue(times)));
        return command;
    }

    static int KillRepeatedly(int times)
    {
        // One folder serves all the rounds, so each child starts from the save that the last kill
        // left.
        var folder = Directory.CreateTempSubdirectory("quibblix-kill");
        var lags = Enumerable.Range(0, times).Select(_ => KillOnce(folder.FullName)).ToList();
        folder.Delete(recursive: true);

        // The pattern is also true for null, so a damaged save fails just as one more than a
        // second behind does.
        var failed = lags.Count(lag => lag is not <= 1);
        Console.WriteLine($"The save was at most {lags.Max():0.00} s behind.");
        Console.WriteLine($"{times - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>How many seconds the save is behind; null if it is damaged or holds half of a step.</summary>
    static double? KillOnce(string folder)
    {
        var earned = new ConcurrentQueue<(int Coins, long At)>();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(KillVerb).Assembly.Location, "kill", "--victim", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith(Report, StringComparison.Ordinal) == true)
                earned.Enqueue((int.Parse(line.Data[Report.Length..]), Stopwatch.GetTimestamp()));
        };
        game.BeginOutputReadLine();
        // Nobody reads the errors, but a redirected stream has to be drained, or the child would
        // block once the pipe is full.
        game.BeginErrorReadLine();
        // The random delay starts at the first report, so the kill lands while coins are being
        // earned and not while the game loads. A child that exits or stays silent for 60 seconds
        // leaves the queue empty, which gives null below.
        SpinWait.SpinUntil(() => !earned.IsEmpty || game.HasExited, TimeSpan.FromSeconds(60));
        Thread.Sleep(Random.Shared.Next(1000, 2000));
        var killedAt = Stopwatch.GetTimestamp();
        game.Kill();
        game.WaitForExit();

        var complaints = new List<string>();
        using var save = new PreferencesFile(folder, complaints.Add);
        var coins = save.Preferences.ReadInt("hintPoints", -1);
        complaints.ForEach(Console.WriteLine);
        if (earned.IsEmpty || complaints.Count > 0 || coins != save.Preferences.ReadInt(Echo))
            return null;
        // The save fell behind when the first count above the saved one was reported. With 40
        // saved and 41 reported 0.3 s before the kill, the lag is 0.3; if no higher count was
        // reported, the default entry carries the time of the kill and the lag is 0.
        return Stopwatch.GetElapsedTime(earned.FirstOrDefault(entry => entry.Coins > coins, (Coins: 0, At: killedAt)).At, killedAt)
            .TotalSeconds;
    }

    static int SaveForEver(string folder)
    {
        using var file = new PreferencesFile(folder, Console.WriteLine);
        return DesktopHost.Run(file.Preferences, file, device =>
        {
            var stage = App.Start(device);
            stage.Scenes.Loaded += scene => scene.Root.With(scene.Name == GameScene.Name ? [new Earner()] : []);
            return new StagedGame(stage);
        });
    }

    sealed class Earner : Component
    {
        protected override void Step()
        {
            // The order matters: the report comes after both writes, so a count the parent has
            // read was already handed to the preferences.
            DataManager.coinsInHand++;
            DataManager.SaveData();
            App.Prefs.Write(Echo, DataManager.coinsInHand);
            Console.WriteLine(Report + DataManager.coinsInHand);
        }
    }
}
