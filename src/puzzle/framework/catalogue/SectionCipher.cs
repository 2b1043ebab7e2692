using System.Text;
using System.Text.Unicode;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Pastime.Puzzle.Vantor;

/// <summary>The form of a section file: Base64 of Blowfish-CBC over zero-padded UTF-8.</summary>
public sealed class SectionCipher(string key, string iv)
{
    private const int BlockSize = 8;

    public string Encipher(string text) => Convert.ToBase64String(Run(encipher: true, Encoding.UTF8.GetBytes(text)));

    /// <exception cref="FormatException">The text is damaged, or the key or IV is not the one it was made with.</exception>
    public string Decipher(string text)
    {
        var plain = Run(encipher: false, Convert.FromBase64String(text));

        // The format has no checksum, but a wrong key gives noise, and noise is not UTF-8.
        if (!Utf8.IsValid(plain))
            throw new FormatException("The section does not decipher to text.");
        return Encoding.UTF8.GetString(plain).Replace("\0", "");
    }

    private byte[] Run(bool encipher, byte[] bytes)
    {
        var cipher = new BufferedBlockCipher(new CbcBlockCipher(new BlowfishEngine()));
        try
        {
            cipher.Init(encipher,
                new ParametersWithIV(new KeyParameter(Encoding.ASCII.GetBytes(key)), Encoding.ASCII.GetBytes(iv)));
        }
        catch (ArgumentException error)
        {
            throw new FormatException("The section key needs 4 to 56 characters and the IV exactly 8.", error);
        }

        Array.Resize(ref bytes, (bytes.Length + BlockSize - 1) / BlockSize * BlockSize);
        return cipher.DoFinal(bytes) ?? [];
    }
}
