/*
 * Plays a level's script and saves its opening frame and a filmstrip of the run. Write gathers a
 * small photograph each time the player raises Noticed, and Thinned cuts the ending down before
 * the strip is laid out. The strip is made in a finally block, so a failed run still leaves one.
 */
using System.CommandLine;
using Quibblix.Playtest;
using SkiaSharp;

namespace Quibblix.Dev;

sealed class SheetVerb : IVerb
{
    const float FrameScale = 0.4f;
    const int Columns = 6;
    const int EndingFrames = 5;

    public Command Describe() => LevelChoice.Verb("sheet", "Write a filmstrip and the first frame of levels into out/sheets.", Write);

    static void Write(PlayScript script, int language)
    {
        using var player = Player.AtLevel(script.Level, language);
        var frames = new List<(string Caption, SKImage Image)>();
        player.Noticed += caption => frames.Add((caption, player.Photograph(FrameScale)));
        using (var first = player.Notices("start").Photograph())
            first.SaveAs($"out/sheets/level{script.Level}-start.png");

        try
        {
            script.Play(player);
            player.Waits(2.5).Notices("success");
        }
        catch (PlayFailure)
        {
            player.Notices("FAILED HERE");
            throw;
        }
        finally
        {
            using var sheet = Pictures.Filmstrip(Thinned(frames), Columns);
            sheet.SaveAs($"out/sheets/level{script.Level}.png");
            // The thinned list shares these images, so they are freed only after the strip is
            // saved, dropped frames included.
            frames.ForEach(frame => frame.Image.Dispose());
        }
    }

    // An ending is photographed five times a second; an even spread of those tells its story.
    static List<(string Caption, SKImage Image)> Thinned(List<(string Caption, SKImage Image)> frames)
    {
        var ending = frames.FindAll(frame => frame.Caption == Player.EndingCaption);
        // Integer division spreads the picks from first to last: 11 ending frames keep 0, 2, 5, 7
        // and 10. With 3, the picks 0, 0, 1, 1, 2 collapse in the set.
        var kept = Enumerable.Range(0, EndingFrames).Select(i => i * (ending.Count - 1) / (EndingFrames - 1)).ToHashSet();
        return frames.FindAll(frame => frame.Caption != Player.EndingCaption || kept.Contains(ending.IndexOf(frame)));
    }
}
