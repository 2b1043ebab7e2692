/*
 * Links the hall's coin label and game buttons to global events, so that code which changes coins
 * or locks needs no reference to them. OnCreate maps each game id to its button, subscribes,
 * clears the lock marks and adds the CoinSystem; OnDestroy unsubscribes.
 */
using Pastime.Core.GameCore;
using Pastime.Core.MiniGamesHall;

namespace Pastime.Core;

/// <summary>Keeps the mini-games hall's coin counter and lock marks, and starts its wallet.</summary>
public sealed class HallUIController : Component
{
    public Label textCoin = null!;

    private Dictionary<EGameId, Node> dicGameButton = [];

    public void InitCoin() => textCoin.Text = CoinEntity.Instance.coin.ToString();

    public void UnLockedGame(EGameId id)
    {
        // An id without a button in the hall is logged and otherwise ignored.
        if (dicGameButton.TryGetValue(id, out var button))
            button.Tint(Color.White)["ImageLock"].Active = false;
        else
            Log.Error("不存在" + id);
    }

    public void UnLockAllGame()
    {
        foreach (var id in dicGameButton.Keys)
            UnLockedGame(id);
    }

    protected override void OnCreate()
    {
        // Filled before the listeners are added and before UnLockAllGame, since both look buttons
        // up here.
        dicGameButton = GameButton.All.ToDictionary(game => game.Id, game => Node[game.Path]);
        EventDispatcher.AddListener(EMessageType.InitCoin, InitCoin);
        EventDispatcher.AddListener<EGameId>(EMessageType.UnLockedGame, UnLockedGame);
        UnLockAllGame();
        Node.Add<CoinSystem>();
    }

    protected override void OnEnable() => InitCoin();

    protected override void OnDestroy()
    {
        EventDispatcher.RemoveListener(EMessageType.InitCoin, InitCoin);
        EventDispatcher.RemoveListener<EGameId>(EMessageType.UnLockedGame, UnLockedGame);
    }
}
