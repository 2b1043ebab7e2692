/*
 * Names the reasons for changes in experience and coins; HomeView picks its coin animation by
 * them.
 */
namespace Pastime.Puzzle;

public enum enXpChangeType
{
    level_complete,
    daily,
    chest,
}

public enum enCoinChangeType
{
    compensation,
    levelup,
    /// <summary>
    /// Skips 2, and later members count on from 3: daily is 4, unlock_section 11.
    /// </summary>
    chest = 3,
    daily,
    hint,
    hint_half,
    unlock,
    video,
    mission,
    levelup_double,
    unlock_section,
}

/// <summary>The mission behind a mission reward.</summary>
public enum enCoinChangeMissionType
{
    m_lvup,
    m_levelsum,
    m_unlock,
    m_daily_levelpass,
    m_daily_usehints,
    m_daily_timesum,
    m_daily_watchvideo,
    nothing,
}
