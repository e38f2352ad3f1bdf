/*
 * Synthesises the catalogue's sounds whose names match a filter and saves each as a mono 16-bit
 * file. Run picks the sounds, times each synthesis and hands the samples to WriteWav, which builds
 * the header by hand. Sounds that share a name are numbered so that they get separate files.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quibblix.Playtest;

namespace Quibblix.Dev;

/// <summary>Writes sounds as WAV files, to be listened to.</summary>
sealed class SoundsVerb : IVerb
{
    const string Folder = "out/sounds";

    public Command Describe()
    {
        var filter = new Argument<string>("name") { Description = "Only sounds whose names contain this.", DefaultValueFactory = _ => "" };
        var command = new Command("sounds", $"Write the game's sounds into {Folder}.") { filter };
        command.SetAction(parsed => Run(parsed.GetValue(filter)!));
        return command;
    }

    static int Run(string filter)
    {
        Directory.CreateDirectory(Folder);
        var sounds = SoundCatalogue.All().Where(sound => sound.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        // Two levels may each have a recipe of the same name.
        foreach (var (index, sound) in sounds.GroupBy(sound => sound.Name).SelectMany(namesakes => namesakes.Index()))
        {
            var clock = Stopwatch.StartNew();
            var samples = sound.Synthesise();
            Console.WriteLine($"{sound.Name,-20} {sound.Length,5:0.00} s, made in {clock.ElapsedMilliseconds,4} ms");
            // The index restarts at 0 for each name: the first file has no suffix, the second ends
            // in -2.
            WriteWav($"{Folder}/{sound.Name}{(index > 0 ? $"-{index + 1}" : "")}.wav", samples);
        }

        Console.WriteLine($"{sounds.Count} sounds in {Folder}");
        // A filter that matches nothing counts as failure in the exit code.
        return sounds.Count > 0 ? 0 : 1;
    }

    static void WriteWav(string path, short[] samples)
    {
        // BinaryWriter chooses its overload by type, so these stay short: an int would take four
        // bytes and shift the rest of the header.
        const short Pcm = 1, Channels = 1, BytesPerSample = 2, Bits = 16;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // header, then the samples. 1000 samples are 2000 bytes, giving 2036.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
