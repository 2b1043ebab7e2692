/*
 * Names the balances; MoneyManager builds store keys from these names, such as "Currency_Gold".
 */
namespace Pastime.BottleFlip;

public enum MoneyType
{
    Gold = 1,
    CacheBuild = 2,
    CacheGold = 3,
}
