/*
 * Draws sheets of figures for looking over by eye. Run collects named people, animals, motions and
 * effects from the catalogue and turns them into captioned nodes: single poses, variants of one
 * person, or strips of a motion over time. All of them end in Write, which lays the nodes out in a
 * grid and saves a PNG.
 */
using System.CommandLine;
using Quibblix.Game.Kit;
using Quibblix.Playtest;
using Quibblix.Testing;
using SkiaSharp;

namespace Quibblix.Dev;

/// <summary>Draws contact sheets of the shared people, animals, motions and effects.</summary>
sealed class CastVerb : IVerb
{
    const string Folder = "out/cast";
    /// <summary>
    /// A full sheet of strips holds 48 pictures: eight columns, one for each frame, and six rows.
    /// </summary>
    const int Frames = 8, StripsPerSheet = 6;

    /// <summary>The size of one picture of a sheet, and how far above its bottom edge the figure's origin lies.</summary>
    readonly record struct Cell(int Width, int Height, int Ground, float Scale, int Columns);

    public Command Describe()
    {
        var command = new Command("cast", $"Draw the shared people, animals, motions and effects into {Folder}.");
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        Directory.CreateDirectory(Folder);
        var people = CastCatalogue.Of<Person>(typeof(Cast));
        var animals = CastCatalogue.Of<Animal>(typeof(Cast));
        Write("people", new(270, 540, 30, 0.8f, 7), people.Select(person => (person.Name, person.Value.ToNode())));
        Write("animals", new(300, 320, 80, 1, 4), animals.Select(animal => (animal.Name, animal.Value.ToNode())));

        // A negative ground puts the origin 140 units below the cell's bottom edge, so the lower
        // part of the figure is cut off and the head fills the picture.
        var (child, head) = (Cast.Girl with { Hair = Hair.Short }, new Cell(270, 290, -140, 0.8f, 7));
        Write("faces", head, Variants<Face>(face => Cast.Girl with { Face = face }));
        Write("heads", head with { Height = 320 }, [
            .. Variants<Hair>(hair => child with { Hair = hair }), .. Variants<Hat>(hat => child with { Hat = hat }),
            .. Variants<Whiskers>(whiskers => child with { Whiskers = whiskers }),
            .. Variants<Eyewear>(eyes => child with { Eyewear = eyes })]);
        Write("outfits", new(250, 500, 30, 0.55f, 12), new[] { Cast.Boy, Cast.Woman, Cast.Grandma }
            .SelectMany(person => Variants<Outfit>(outfit => person with { Outfit = outfit })));

        // Motions take the people in turn, and the remainder starts again at the first when there
        // are more motions than people.
        WriteStrips("moves", new(480, 580, 40, 0.42f, Frames), CastCatalogue.Of<Motion>(typeof(Moves))
            .Select((move, i) => Strip(move.Name, move.Value, people[i % people.Count].Value)));
        WriteStrips("animal-moves", new(320, 360, 70, 0.55f, Frames), CastCatalogue.Of<Motion>(typeof(AnimalMoves))
            .Select((move, i) => Strip(move.Name, move.Value, animals[i % animals.Count].Value)));
        WriteStrips("effects", new(400, 340, 90, 0.42f, Frames), CastCatalogue.Of<Effect>(typeof(Effects))
            .Select(effect => Strip(effect.Name, effect.Value.Motion, effect.Value)));
        Console.WriteLine($"Sheets are in {Folder}");
    }

    static IEnumerable<(string, Node)> Variants<T>(Func<T, Person> vary) where T : struct, Enum =>
        Enum.GetValues<T>().Select(value => ($"{value}", vary(value).ToNode()));

    /// <summary>
    /// A loop leaves out its end, which would repeat its start: 1.6 s gives 0 to 1.4 in steps of
    /// 0.2. A motion that ends is shown to its last moment: 1.4 s gives the same eight times. Each
    /// frame gets a node of its own to freeze.
    /// </summary>
    static IEnumerable<(string, Node)> Strip(string name, Motion motion, CastMember member) => Enumerable.Range(0, Frames)
        .Select(frame => motion.Length * frame / (motion.Loops ? Frames : Frames - 1))
        .Select(time => ($"{name} {time:0.00}", motion.Freeze(member.ToNode(), time)));

    static void WriteStrips(string name, Cell cell, IEnumerable<IEnumerable<(string, Node)>> strips)
    {
        foreach (var (index, sheet) in strips.Chunk(StripsPerSheet).Index())
            Write($"{name}-{index + 1}", cell, sheet.SelectMany(strip => strip));
    }

    static void Write(string name, Cell cell, IEnumerable<(string Caption, Node Figure)> pictures)
    {
        // Listed before drawing, because the number of rows sets the height of the surface.
        var rows = pictures.Chunk(cell.Columns).ToList();
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(cell.Columns * cell.Width * cell.Scale), (int)(rows.Count * cell.Height * cell.Scale)));
        using var stage = new Stage(new TestPhone().Device) { Backdrop = new SKColor(0xC4, 0xE8, 0xFA) };
        // Divided by the scale that the canvas applies later, so captions come out 13 pixels high
        // on every sheet.
        using var font = new SKFont(SKTypeface.Default, 13 / cell.Scale);
        using var ink = new SKPaint { IsAntialias = true };
        var canvas = surface.Canvas;
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, (caption, figure)) in row.Index())
            {
                // The cell shows the top left corner of the stage, whose origin is in the middle
                // with y upwards. This puts the figure halfway across the cell and Ground above
                // its bottom edge: for people, 510 units below the top.
                stage.Scenes.Lasting.Root.Add(figure.At((cell.Width - Screen.Width) / 2f, Screen.Height / 2f - cell.Height + cell.Ground));
                canvas.Save();
                canvas.Scale(cell.Scale);
                // Comes after the scale, so the offsets are in the figures' units. The clip then
                // keeps the rest of the stage out of neighbouring cells.
                canvas.Translate(x * cell.Width, y * cell.Height);
                canvas.ClipRect(SKRect.Create(cell.Width, cell.Height));
                stage.Draw(canvas);
                canvas.DrawText(caption, 8, font.Size * 1.2f, SKTextAlign.Left, font, ink);
                canvas.Restore();
                // All figures share one stage, so each is hidden once drawn, or it would show up
                // in the next cell.
                figure.Visible = false;
            }
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes($"{Folder}/{name}.png", png.ToArray());
    }
}
