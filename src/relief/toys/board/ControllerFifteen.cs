using System.Globalization;

namespace Pastime.Relief.Toys.Board;

/// <summary>
/// Deals the numbers of the fifteen onto its tiles. The tiles are loose bodies that the finger pushes about the tray; nothing checks
/// for the solved order.
/// </summary>
public sealed class ControllerFifteen : Component
{
    public required Node[] cubetti { get; init; }

    /// <summary>The number label of each tile, in the order of <see cref="cubetti"/>.</summary>
    public required WorldText[] cubettiText { get; init; }

    /// <summary>The numbers to deal; the template gives 1 to 15.</summary>
    public int[] numeri { get; init; } = new int[15];

    protected override void OnStart()
    {
        Mescola(numeri);
        for (var i = 0; i < cubettiText.Length; i++)
            cubettiText[i].Text = numeri[i].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Shuffles by swapping each entry, from the last down, with one drawn strictly before it. The result is one cycle through every
    /// entry, so no number keeps its place; with fifteen numbers that is an even permutation, which can always be slid back in order.
    /// </summary>
    public static void Mescola(int[] numeri)
    {
        for (var n = numeri.Length - 1; n >= 1; n--)
        {
            var k = Rng.Range(0, n);
            (numeri[n], numeri[k]) = (numeri[k], numeri[n]);
        }
    }
}
