namespace Pastime.GirlHall.Tofu;

/// <summary>One of the four modes. The run controller calls the current one.</summary>
public abstract class TofuGirlModel : Component
{
    public bool isGameing { get; protected set; }

    public virtual void StartGame() { }

    public virtual void StopGame(bool isSucc) { }

    public virtual void Delete() { }

    public virtual void OnSuccTofu(bool is_ok) { }
}
