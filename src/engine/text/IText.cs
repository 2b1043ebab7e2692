namespace Pastime.Engine;

/// <summary>What labels and texts in the world have in common.</summary>
public interface IText : ITinted
{
    string Text { get; set; }

    /// <summary>The text as it is read, without its tags.</summary>
    string PlainText { get; }

    /// <summary>False when the text sticks out of its box even at its smallest size.</summary>
    bool Fits { get; }
}
