/*
 * Checks how a press moves the selection and how keys then reach the selected node. The two
 * private components write each callback as a word into the list they are given, and the tests
 * compare that list with the expected order. Selectable goes onto the node to be selected, while
 * Dragged sits on a parent to show what a press on its child sets off.
 */
namespace Pastime.Engine.Tests;

public class SelectionTests : InterfaceTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_press_selects_keys_reach_the_selected_node_and_a_press_elsewhere_deselects()
    {
        Show(Ui.Box("Field", new Selectable("Field", heard)).At(-300, 0), Ui.Box("Other").At(300, 0).OnClick(() => { }));
        Tap(Middle - new Vector2(300, 0));
        Assert.Equal("Field", Pointer.Selected?.Name);
        // A key stays down over one step, in which it is delivered and marked as taken. It is
        // released afterwards so that the next key arrives alone.
        foreach (var key in new[] { Key.Enter, Key.Escape, Key.Left, Key.Up })
        {
            Input.FeedKey(key, true);
            GameLoop.Step();
            Assert.True(Input.IsTaken(key));
            Input.FeedKey(key, false);
        }

        Tap(Middle + new Vector2(300, 0));
        Assert.Null(Pointer.Selected);
        // Updates come while the node is selected, in numbers that depend on the frames run, so
        // they are left out of the exact order and only counted below.
        Assert.Equal(["select", "submit", "cancel", "move <-1, 0>", "move <0, 1>", "deselect"], heard.Where(line => line != "update"));
        Assert.True(heard.Count(line => line == "update") > 3);
    }

    [Fact]
    public void A_press_readies_what_would_be_dragged_before_it_goes_down()
    {
        var list = Ui.Panel("List", Ui.Box("Item").On(PointerEventKind.Down, _ => heard.Add("down")));
        list.Add(new Dragged(heard));
        Show(list);
        Press(Middle);
        // The press lands on the item, yet the parent's component hears of it first.
        Assert.Equal(["ready", "down"], heard);
    }

    private sealed class Selectable(string name, List<string> heard) : Component, ISelectHandler
    {
        /// <summary>
        /// Names the kinds of event this component accepts; it covers all six handlers below.
        /// </summary>
        public SelectionKinds Takes => SelectionKinds.Select | SelectionKinds.Deselect | SelectionKinds.UpdateSelected
            | SelectionKinds.Submit | SelectionKinds.Cancel | SelectionKinds.Move;

        public override string ToString() => name;

        void ISelectHandler.OnSelect() => heard.Add("select");

        void ISelectHandler.OnDeselect() => heard.Add("deselect");

        void ISelectHandler.OnUpdateSelected() => heard.Add("update");

        void ISelectHandler.OnSubmit() => heard.Add("submit");

        void ISelectHandler.OnCancel() => heard.Add("cancel");

        void ISelectHandler.OnMove(Vector2 direction) => heard.Add($"move {direction}");
    }

    private sealed class Dragged(List<string> heard) : Component, IInitializePotentialDrag, IDrag
    {
        public void OnInitializePotentialDrag(PointerEvent pointer) => heard.Add("ready");

        /// <summary>
        /// The test only presses and never moves, so there is nothing to record here.
        /// </summary>
        public void OnDrag(PointerEvent pointer) { }
    }
}
