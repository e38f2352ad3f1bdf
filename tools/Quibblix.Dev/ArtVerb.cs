/*
 * Renders each given SVG file into a square cell and joins the cells into one captioned sheet,
 * five to a row.
 */
using System.CommandLine;
using Quibblix.Playtest;
using SkiaSharp;

namespace Quibblix.Dev;

/// <summary>Shows SVG files as the game would draw them, with their boxes and origins.</summary>
sealed class ArtVerb : IVerb
{
    const int Cell = 400;

    public Command Describe()
    {
        var files = new Argument<FileInfo[]>("files") { Arity = ArgumentArity.OneOrMore };
        var command = new Command("art", "Draw SVG files side by side into out/art.png.") { files };
        command.SetAction(parsed =>
        {
            Pictures.Filmstrip([.. parsed.GetRequiredValue(files).Select(file => (file.Name, Draw(file)))], columns: 5)
                .SaveAs("out/art.png");
            Console.WriteLine("out/art.png");
        });
        return command;
    }

    static SKImage Draw(FileInfo file)
    {
        var drawing = Drawing.FromSvg(File.ReadAllText(file.FullName));
        using var surface = SKSurface.Create(new SKImageInfo(Cell, Cell));
        var canvas = surface.Canvas;
        canvas.Clear(0xFFCFE8F5);
        canvas.Translate(Cell / 2f, Cell / 2f);
        // Fits the longer side into the cell with 8 pixels to spare at each end, but enlarges at
        // most twice: a box 800 wide is scaled by 0.48, one 100 wide by 2 and not 3.84.
        canvas.Scale(Math.Min(2, (Cell - 16) / Math.Max(drawing.Box.Width, drawing.Box.Height)));
        canvas.Translate(-drawing.Box.MidX, -drawing.Box.MidY);
        canvas.DrawPicture(drawing.Picture);
        canvas.DrawRect(drawing.Box, Paints.Stroke(SKColors.Gray, 0));
        // The canvas is in the drawing's own units by now, so this dot marks its origin, wherever
        // the box lies.
        canvas.DrawCircle(0, 0, 3, Paints.Fill(SKColors.Magenta));
        return surface.Snapshot();
    }
}
