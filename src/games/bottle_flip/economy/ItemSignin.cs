using System.Globalization;

namespace Pastime.BottleFlip;

/// <summary>One day of the sign-in: its gold, and a mark once it is taken.</summary>
public sealed class ItemSignin : Component
{
    public int i_Award { get; init; } = 100;
    public required Label tx_Award { get; init; }
    public required Node go_Get { get; init; }

    public void UpdateState(int day) => go_Get.Active = day < SigninPanel.SignedDays;

    protected override void OnStart() => tx_Award.Text = i_Award.ToString(CultureInfo.InvariantCulture);
}
