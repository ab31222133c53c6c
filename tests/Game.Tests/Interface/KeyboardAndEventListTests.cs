/*
 * Checks how the interface answers Esc and Enter, and how the event list is filled. The first test
 * gives the kit's Habits its own InputState, registers panels with a recording handler and presses
 * keys one frame at a time. The second queues events through Deliver, sends "mui refresh events"
 * and reads the tiles' mood strings, icons and colours.
 */
using Sovereign.Engine;
using Sovereign.Engine.Input;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

public class KeyboardAndEventListTests
{
    /// <summary>
    /// Only records the keys in the order they arrive. It closes nothing, so the test has to
    /// deactivate each panel itself before the next Esc can reach the one below.
    /// </summary>
    private sealed class Keys : IButtonKeyHandler
    {
        public readonly List<string> Sent = new();
        public void OnButtonKey(string key) => Sent.Add(key);
    }

    [Fact]
    public void Esc_sends_the_close_key_of_the_topmost_open_panel_or_opens_the_pause_and_Enter_accepts_a_usable_dialog()
    {
        using var w = new InterfaceWorld();
        var habits = w.H._UiKit!.Habits;
        var input = new InputState();
        // Replaced before any frame runs, so Habits sees only the keys pressed here.
        habits.Input = input;
        var keys = new Keys();
        GameObject lower = new("lower"), upper = new("upper"), dialog = new("dialog");
        habits.Close(lower, "chp open/close", UiLayer.Panel, keys);
        habits.Close(upper, "eve button b", UiLayer.Dialog, keys);
        int clicked = 0;
        var accept = new GameObject("accept").AddComponent(new Button { Key = "eve button a" });
        accept.Clicked += _ => clicked++;
        var body = accept.GameObject.AddComponent(new Image { Color = Color.White });
        // The colour of this graphic tells whether the button is usable: white lets Enter act, the
        // selected colour does not.
        accept.TargetGraphic = body;
        habits.Accept(dialog, accept, UiLayer.Dialog);

        void Press(InputKey key)
        {
            // Each press begins a new input frame before setting the key; the game frame that
            // follows lets Habits read it.
            input.BeginFrame(0.05f, new System.Numerics.Vector2(1280, 720));
            input.PressKey(key);
            w.Frames(1);
        }

        Press(InputKey.Escape);
        Assert.Equal(["eve button b"], keys.Sent);
        upper.SetActive(false);
        Press(InputKey.Escape);
        Assert.Equal("chp open/close", keys.Sent[^1]);
        lower.SetActive(false);
        Press(InputKey.Escape); // nothing open: the pause panel's key, to the main handler
        // The recorder still holds two keys, so the third Esc went elsewhere; the click sound
        // shows that the main handler took it.
        Assert.Equal(2, keys.Sent.Count);
        Assert.True(w.Clicks > 0);

        Press(InputKey.Enter);
        Assert.Equal(1, clicked);
        body.Color = w.H.Col_dIL_selected; // an unusable accept button does not act
        Press(InputKey.Enter);
        // Hidden before the button turns white again, so the last Enter can fail only because the
        // dialog is closed. The count thus stays at 1 through both refused presses.
        dialog.SetActive(false);
        body.Color = Color.White;
        Press(InputKey.Enter);
        Assert.Equal(1, clicked);
    }

    /// <summary>
    /// Unused numbers are filled with the free-slot mark, and the items start at index 3, so 3, -3,
    /// 4 occupy indexes 3 to 5. More than Event_Ints - 3 items would run past the array.
    /// </summary>
    private static void Deliver(GamePlayScr h, int c, string parameters, params int[] items)
    {
        var ints = Enumerable.Repeat(GamePlayScr.ID_FreeSlot, GamePlayScr.Event_Ints).ToArray();
        ints[0] = 1;
        for (int k = 0; k < items.Length; k++) ints[3 + k] = items[k];
        h.Countries_Do_Add_MuiEvent(c, parameters, "-", "-", "-", ints, new float[GamePlayScr.Event_Floats]);
    }

    [Fact]
    public void The_event_list_shows_each_pending_event_by_mood_and_item_with_its_markers()
    {
        var h = InterfaceHolder.Make();
        h.Ctrs_isPlayer[0] = true;
        h.G_Governances = [new(null, default, "republic"), new(null, default, "monarchy")];
        // Index 1 is the monarchy, whose icon the governance event must show below.
        h.Ctrs_ID_Of_SubGovernance[0] = 1;
        (h.G_Crn_Events, h.G_Ico_Accept, h.G_Ico_Trade) = (new(null, default, "events"), new(null, default, "accept"), new(null, default, "trade"));
        Deliver(h, 0, "++c", 3, -3, 4); // three items
        Deliver(h, 0, "+ac", 5);       // an accepted answer with one item
        Deliver(h, 0, "+~c", GamePlayScr.Event_GovernanceChangedAgain);
        Deliver(h, 0, "+-c", 4);
        h.MUI_P_Do_Actions("+", "mui refresh events", 0, 0);
        // The middle character of an event's parameters becomes its mood: "+ac" gives a and "+~c"
        // gives ~. The second string has a plus only for the first event, the one with three
        // items.
        Assert.Equal(("+a~-", "+---"), (h.MUI_P_EVE_IsNegativeNeutralOrPositive[..4], h.MUI_P_EVE_IsMulti[..4]));
        Assert.Equal(64, h.MUI_P_EVE_IsMulti.Length);
        Assert.Equal(["events", "accept", "monarchy", "trade"], h.MUI_P_EVE_ICO.Take(4).Select(i => i!.Sprite!.Name));
        // An accepted answer, mood a, shares the colour of a positive event.
        Assert.Equal([h.Col_Event_Positive, h.Col_Event_Positive, h.Col_Event_Blue, h.Col_Event_Negative], h.MUI_P_EVE_IMG.Take(4).Select(i => i!.Color));
        Assert.Equal(4, h.Ctrs_Events[0]);
        Assert.Equal(4, h.MUI_P_EVE_GOB.Count(g => g!.ActiveSelf));
        Assert.True(h.MUI_P_EVE_Panel!.ActiveSelf);
        // under the tiles the legend of their colours, in the moods' colours
        Assert.Equal([h.Col_Event_Positive, h.Col_Event_Negative, h.Col_Event_Blue], h.MUI_P_EVE_Legend_Swatches.Select(i => i!.Color));
        Assert.True(h.MUI_P_EVE_Legend_Swatches.All(i => i!.GameObject.ActiveInHierarchy));

        h.Ctrs_isPlayer[0] = false; // a computer country's list stays hidden
        h.MUI_P_Do_Actions("+", "mui refresh events", 0, 0);
        Assert.False(h.MUI_P_EVE_Panel.ActiveSelf);
        h.MUI_P_Do_Actions("+", "mui refresh events", 1, 0); // no pending event
        Assert.Equal(0, h.Ctrs_Events[1]);
    }
}
