/*
 * Turns a placement into its member name and passes it to the QuorvinSdkUtil bridge, which answers
 * false to every enabled check and picks the kind of advert for a create request.
 */
namespace Pastime.Core.WembGame;

/// <summary>The puzzle collection's facade for adverts by placement.</summary>
public sealed class AdsManagerKiv : Component
{
    public static AdsManagerKiv Instance => field.IsAlive() ? field : field = Persistent.Create<AdsManagerKiv>(nameof(AdsManagerKiv));

    public static bool IsEnabledAd(AdPosition position) => QuorvinSdkUtil.GetInstance().IsEnabledAd(position.ToString());

    /// <inheritdoc cref="QuorvinSdkUtil.CreateAd"/>
    public static void CreateAd(AdPosition position, Action<bool>? callback = null) =>
        QuorvinSdkUtil.GetInstance().CreateAd(position.ToString(), callback);
}
