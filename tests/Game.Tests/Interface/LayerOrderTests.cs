/*
 * Checks which parts of the interface cover others by comparing their places in the drawing order.
 * DrawIndex climbs to the root of an object's tree and numbers the objects in a walk from there;
 * the higher number is drawn later and so on top. Two numbers can be compared only when both
 * objects hang under the same root.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Menu;
using Xunit;

namespace Sovereign.Game.Tests.Interface;

/// <summary>What is drawn over what: objects are drawn in the order of a walk of the tree, a parent before its
/// children.</summary>
public class LayerOrderTests
{
    /// <summary>The place of <paramref name="o"/> in the drawing order of the tree it belongs to.</summary>
    internal static int DrawIndex(GameObject o)
    {
        var root = o;
        while (root.Parent != null) root = root.Parent;
        int i = 0, found = -1;
        // An object takes its number before its children are walked: a root gets 0, its first
        // child 1, that child's own child 2, and the root's second child 3.
        void Walk(GameObject g)
        {
            if (g == o) found = i;
            i++;
            foreach (var c in g.Children) Walk(c);
        }
        Walk(root);
        return found;
    }

    [Fact]
    public void The_warning_banner_is_drawn_over_the_wait_curtain_in_the_game_and_in_the_menu()
    {
        var h = InterfaceHolder.Make();
        Assert.True(DrawIndex(h.MUI_P_WRN_GOB!) > DrawIndex(h.MUI_P_MainPanel_Wait!));

        using var w = new MenuWorld();
        var m = w.Open();
        Assert.True(DrawIndex(m.MUI_P_WRN_GOB!) > DrawIndex(m.MUI_P_MainPanel_Wait!));
    }

    [Fact]
    public void A_question_shades_the_main_bar_and_the_end_turn_button_and_a_message_does_not()
    {
        using var w = new InterfaceWorld();
        var h = w.H;
        var dim = h.EVE_P_Question_Dim!;
        w.Tap("mui open pau");
        w.Tap("pau main button quit");
        Assert.True(dim.ActiveInHierarchy);
        var rect = dim.GetComponent<Engine.UI.UIRect>()!;
        // Anchors from zero to one stretch the shade over the whole area of its parent.
        Assert.Equal((System.Numerics.Vector2.Zero, System.Numerics.Vector2.One), (rect.AnchorMin, rect.AnchorMax));
        foreach (var under in (GameObject?[])[h.MUI_P_MainPanel_BG, h.MUI_P_Button_Turn_Complete_GOB, h.MUI_P_MainPanel_Buttons])
            Assert.True(DrawIndex(dim) > DrawIndex(under!), under!.Name);
        Assert.True(DrawIndex(dim) < DrawIndex(h.EVE_P_Buttons_GOBs[0]!), "the question itself stands over its shade");

        // The question has to be answered first; the message then opens the event panel, and the
        // shade must not remain from before.
        w.Tap("eve button b");
        GalleryEvents.Deliver(h, 1);
        w.Choose(h.MUI_P_EVE_OUT, 0, "mui open event");
        Assert.True(h.EVE_P_Main!.ActiveSelf);
        Assert.False(dim.ActiveSelf);
    }
}
