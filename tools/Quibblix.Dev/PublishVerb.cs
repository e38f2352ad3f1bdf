using System.CommandLine;
using System.Diagnostics;

namespace Quibblix.Dev;

sealed class PublishVerb : IVerb
{
    public Command Describe()
    {
        var systems = new Argument<string[]>("systems") { DefaultValueFactory = _ => ["linux-x64", "win-x64", "osx-arm64"] };
        var command = new Command("publish", "Make a self-contained folder for each system in out/publish.") { systems };
        command.SetAction(given => given.GetRequiredValue(systems).All(Publish) ? 0 : 1);
        return command;
    }

    static bool Publish(string system)
    {
        var folder = $"out/publish/{system}";
        using var dotnet = Process.Start("dotnet",
        [
            "publish", "src/Quibblix.Desktop", "-c", "Release", "-r", system, "--self-contained", "-o", folder, "--nologo", "-v", "quiet",
            "--artifacts-path", "artifacts/publishing", "-p:UseCurrentRuntimeIdentifier=false", "-p:DebugType=none",
        ]);
        dotnet.WaitForExit();
        Console.WriteLine(dotnet.ExitCode == 0 ? folder : $"{system} failed");
        return dotnet.ExitCode == 0;
    }
}
