namespace Quibblix.Levels.Kit;

/// <summary>
/// A level's question with a word that can be dragged or edited. It is built with the level, so that scripts can be wired to the word,
/// and moves onto the question card when the level begins. The scene must also say <see cref="LevelScene.BringsOwnQuestion"/>.
/// </summary>
public sealed class OwnQuestion : Component
{
    /// <summary>Even a word of one letter is this wide and tall to a finger.</summary>
    const float LeastTarget = 80;

    /// <summary>How far beside its letters a finger still takes a word: a press that lands just off it means the word.</summary>
    const float Reach = 28;

    /// <summary>The question of a level in the player's language, and its marked word as a node of its own, named "word".</summary>
    public static Node Of(int level, out Node word)
    {
        var question = OfWords(level, out var words);
        word = words.Single();
        return question;
    }

    /// <summary>The same with several marked words, in the order in which the text has them.</summary>
    public static Node OfWords(int level, out Node[] words)
    {
        var question = Words.Localised($"Question{level}", HudLayout.QuestionSize.X, HudLayout.QuestionSize.Y, 40).Its(out Label label);
        words = [.. label.Layout.Marks.Select(label.TakeOut)];
        foreach (var word in words)
        {
            word.Size = Vector2.Max(word.Size, new(LeastTarget));
            word.Get<Label>().HitMargin = Reach;
        }
        return question.Named("AllText").With(new OwnQuestion());
    }

    protected override void Begin() => Stage.FindNamed("topArea")!.Add(Node.At(0, -50), 0);
}
