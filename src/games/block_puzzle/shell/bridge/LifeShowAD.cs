/*
 * Requests an advert at the moment named by m_type. Each life hook passes its own moment to At,
 * which goes on only if the two match; UPDATE instead runs a countdown in OnUpdate.
 */
namespace Pastime.BlockPuzzle;

/// <summary>Asks for an interstitial at one moment of its node's life, or over and over at a period.</summary>
public sealed class LifeShowAD : Component
{
    public LifeType m_type { get; init; }
    public float m_ADTime { get; init; }
    public int m_ADIndex { get; init; }
    public float CountTime { get; private set; }

    protected override void OnCreate()
    {
        // Starts full, so with a period of 60 the first request comes after 60 seconds and not at
        // once.
        CountTime = m_ADTime;
        At(LifeType.AWAKE);
    }

    protected override void OnEnable() => At(LifeType.ONENABLE);

    protected override void OnStart() => At(LifeType.START);

    protected override void OnDisable() => At(LifeType.ONDISABLE);

    protected override void OnDestroy() => At(LifeType.ONDESTROY);

    protected override void OnUpdate()
    {
        if (m_type != LifeType.UPDATE)
            return;
        CountTime -= Time.Delta;
        if (CountTime > 0)
            return;
        Request();
        // Starts again from the full period; the little by which the last frame overshot is
        // dropped.
        CountTime = m_ADTime;
    }

    private void At(LifeType moment)
    {
        if (m_type == moment)
            Request();
    }

    private void Request() => SDKManagerMURVO.Instance.RequestAds(AdType.ShowInterstitialAd, m_ADIndex);
}
