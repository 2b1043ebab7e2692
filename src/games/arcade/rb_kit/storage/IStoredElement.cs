namespace Pastime.Arcade.RBGame;

/// <summary>A record that <see cref="GameSerializer"/> can keep. It names its own class and fields, so the bytes choose no type.</summary>
public interface IStoredElement<TSelf> where TSelf : IStoredElement<TSelf>
{
    /// <summary>Throws an <see cref="InvalidDataException"/> on anything but a sound record of this class.</summary>
    static abstract TSelf Parse(byte[] bytes);

    BinaryRecord ToRecord();
}
