namespace Pastime.GirlHall.Tofu;

/// <summary>A pet's picture inside a view, in its own colours or in its off colours.</summary>
public sealed class GirlRigPetUI : Component
{
    public Node? petObj { get; private set; }

    public GraphColorSet? showSet { get; private set; }

    public void SetPet(int id)
    {
        if (id < 1 || TofuGirlResMgr.LoadPeUI(id) is not { } template)
            return;
        petObj.OrNull()?.DestroyNow();
        petObj = template.Spawn(Node).At(0, 0);
        showSet = petObj.Find<GraphColorSet>();
    }

    public void PetOn() => Colour(true);

    public void PetOff() => Colour(false);

    private void Colour(bool on)
    {
        if (showSet is null)
            return;
        showSet.isOn = on;
        showSet.Flush();
    }
}
