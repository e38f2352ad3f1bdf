/*
 * Publishes the desktop game with dotnet, once for each system named, into a folder of its own.
 * The paths are relative, so it has to run in the solution's folder.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quibblix.Dev;

sealed class PublishVerb : IVerb
{
    public Command Describe()
    {
        var systems = new Argument<string[]>("systems") { DefaultValueFactory = _ => ["linux-x64", "win-x64", "osx-arm64"] };
        var command = new Command("publish", "Make a self-contained folder for each system in out/publish.") { systems };
        // All stops at the first system that fails, so those after it are not published and the
        // exit code is 1.
        command.SetAction(given => given.GetRequiredValue(systems).All(Publish) ? 0 : 1);
        return command;
    }

    static bool Publish(string system)
    {
        var folder = $"out/publish/{system}";
        // The separate artifacts path keeps these release builds out of the ordinary build's
        // output.
        using var dotnet = Process.Start("dotnet",
        [
            "publish", "src/Quibblix.Desktop", "-c", "Release", "-r", system, "--self-contained", "-o", folder, "--nologo", "-v", "quiet",
            "--artifacts-path", "artifacts/publishing", "-p:UseCurrentRuntimeIdentifier=false", "-p:DebugType=none",
        ]);
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
            return false;

        // The drawing libraries bring a hundred megabytes of debugging symbols to Windows.
        Array.ForEach(Directory.GetFiles(folder, "*.pdb"), File.Delete);
        Console.WriteLine(folder);
        return true;
    }
}
