/*
 * Follows the relief games from their start: which buttons the chooser offers for each mode, where
 * the first one leads, and how the notice gives way to the toy menu. Empty scenes stand in for the
 * destinations, so the names of the loaded scenes are the whole result.
 */
namespace Pastime.Core.Tests;

public sealed class ReliefStartTests : BridgeTest
{
    public ReliefStartTests()
    {
        Modules.Add(new CoreModule());
        Modules.Add(new Destinations());
    }

    private sealed class Destinations : Module
    {
        public override string Name => "Relief";

        protected override void Register()
        {
            AddScene("Main", _ => { });
            AddScene("GameEntry", _ => { });
        }
    }

    [Theory]
    [InlineData("1", "CalmoraButton LullvaneButton", "Main")]
    [InlineData("2", "CalmoraButton", "Main")]
    [InlineData("3", "LullvaneBigButton", "GameEntry")]
    public void The_chooser_offers_what_the_edition_has(string mode, string offered, string firstLeadsTo)
    {
        Phone.Answers["isShowMode"] = mode;
        Spawn(new SDKManager { currActivity = Phone });
        Scenes.Load("Select");
        GameLoop.Step();
        // Home is on the screen too, but is not one of the choices.
        var buttons = Scenes.AllComponents<Button>().Where(button => button.Node.Name != "Home").ToList();
        Assert.Equal(offered.Split(' '), buttons.Select(button => button.Node.Name));

        buttons[0].Click();
        GameLoop.Step(0.1f);
        Assert.Equal(firstLeadsTo, Assert.Single(Scenes.All).Name);
    }

    [Theory]
    [InlineData(false, "Main")]
    [InlineData(true, "GameEntry Main")]
    public void After_the_notice_the_toy_menu_opens_beside_the_hall_if_there_is_one(bool hall, string loaded)
    {
        Scenes.Load("GameEntry");
        GameLoop.Step();
        // Loading through Game keeps the hall's scene, whereas Scenes.Load replaces it.
        if (hall)
            Spawn(new Game()).LoadScene("Init");
        else
            Scenes.Load("Init");
        // The notice still stands at 0.45 seconds and must be gone by 0.65.
        GameLoop.Step(0.45f);
        Assert.Equal("Init", Scenes.Current.Name);

        GameLoop.Step(0.2f);
        Assert.Equal(loaded.Split(' '), Scenes.All.Select(scene => scene.Name));
    }
}
