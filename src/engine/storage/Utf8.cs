using System.Text;

namespace Pastime.Engine;

internal static class Utf8
{
    /// <summary>The text of a file, without the byte order mark that some editors put first.</summary>
    public static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
