/*
 * Checks the behaviour of buttons, images, sliders and input fields without a window: the tests
 * build game objects in memory, act on them by method calls and read back state and events. Events
 * are gathered in lists or captured flags, so a test can tell a missing event from a repeated one,
 * and what already held when it fired. Button tests start from MakeButton, which returns a button
 * ready to act, and then take away one condition at a time.
 */
using System.Numerics;
using Sovereign.Engine.Input;
using Sovereign.Engine.UI;

namespace Sovereign.Engine.Tests.UI;

public class WidgetTests
{
    /// <summary>
    /// Keeps the received keys in order, so a refused click shows as an empty list and a doubled
    /// one as two entries.
    /// </summary>
    private sealed class KeyLog : IButtonKeyHandler
    {
        public readonly List<string> Keys = new();
        public void OnButtonKey(string key) => Keys.Add(key);
    }

    /// <summary>
    /// The image and EnabledColor get the same colour, so the button starts out able to act; a test
    /// that wants a refusal changes the image or the button afterwards.
    /// </summary>
    private static (Button Button, Image Image, KeyLog Log) MakeButton(Color enabled)
    {
        var go = new GameObject("button");
        go.AddComponent<UIRect>();
        var img = go.AddComponent(new Image { Color = enabled });
        var log = new KeyLog();
        var b = go.AddComponent(new Button { Key = "mui open trn p", Handler = log, EnabledColor = enabled });
        return (b, img, log);
    }

    [Theory]
    [InlineData(0.2f, 0.4f, 0.6f, 1f, true)]           // exactly the enabled colour
    [InlineData(0.2f, 0.4f, 0.6f + 5e-6f, 1f, true)]    // squared distance 2.5e-11, under 1e-10
    [InlineData(0.2f, 0.4f, 0.6f + 2e-5f, 1f, false)]   // squared distance 4e-10
    [InlineData(0.2f, 0.4f, 0.6f, 0.5f, false)]         // alpha counts too
    [InlineData(0.5f, 0.5f, 0.5f, 1f, false)]           // greyed out
    public void A_button_acts_only_while_its_colour_equals_its_enabled_colour(float r, float g, float b, float a, bool acts)
    {
        var (button, image, log) = MakeButton(new Color(0.2f, 0.4f, 0.6f, 1f));
        image.Color = new Color(r, g, b, a);
        Assert.Equal(acts, button.Click());
        // The return value and the handler must agree: a refused click may not send its key
        // either.
        Assert.Equal(acts ? ["mui open trn p"] : Array.Empty<string>(), log.Keys);
    }

    [Fact]
    public void A_button_that_follows_no_colour_acts_whatever_its_colour_but_not_while_hidden()
    {
        var (button, image, log) = MakeButton(Color.White);
        button.FollowsColour = false;
        image.Color = new Color(0, 0, 0, 0.45f);   // a shade
        Assert.True(button.Click());
        button.GameObject.SetActive(false);
        Assert.False(button.Click());
        // Two clicks were made but one key is logged, so the hidden button sent nothing.
        Assert.Equal(["mui open trn p"], log.Keys);
    }

    [Fact]
    public void Colours_read_back_exactly_as_set()
    {
        // These values would not survive storage in eight bits per channel: 0.0001 * 255 is about
        // 0.03 and would come back as 0. The button's colour comparison is tight enough to notice
        // such a loss.
        var odd = new Color(0.123456789f, 1f / 3f, 0.999999f, 0.0001f);
        var img = new GameObject("i").AddComponent(new Image { Color = odd });
        Assert.Equal(odd, img.Color);
        var mat = new Engine.Rendering.Material("x");
        mat.SetColor("_BordersColor_Country", odd);
        Assert.Equal(odd, mat.GetColor("_BordersColor_Country"));
        Assert.Equal(Color.Clear, mat.GetColor("_unset"));
    }

    [Fact]
    public void A_click_switches_the_own_outline_on_before_the_key_is_sent()
    {
        var (button, _, _) = MakeButton(Color.White);
        var outline = button.GameObject.AddComponent<SelectionOutline>();
        button.Outline = outline;
        button.SelectOutlineOnClick = true;
        bool outlineOnWhenSent = false;
        // The outline is sampled inside the event, because a check made after Click returns could
        // not tell which of the two came first.
        button.Clicked += _ => outlineOnWhenSent = outline.Enabled;
        Assert.True(button.Click());
        Assert.True(outlineOnWhenSent);
    }

    [Fact]
    public void Inactive_or_non_interactable_buttons_do_not_act()
    {
        var (button, _, log) = MakeButton(Color.White);
        var parent = new GameObject("parent");
        button.GameObject.SetParent(parent);
        parent.SetActive(false);
        Assert.False(button.Click());
        // The parent is shown again before Interactable is cleared, so the second refusal can only
        // come from that flag.
        parent.SetActive(true);
        button.Interactable = false;
        Assert.False(button.Click());
        Assert.Empty(log.Keys);
    }

    [Fact]
    public void A_slider_value_set_by_code_fires_no_event_while_a_drag_does()
    {
        var slider = new GameObject("s").AddComponent(new Slider { MinValue = 0, MaxValue = 14, WholeNumbers = true });
        var events = new List<float>();
        slider.ValueChanged += events.Add;
        // 7.6 is rounded to 8 because of WholeNumbers, and 99 below is held at the maximum of 14.
        slider.Value = 7.6f;
        Assert.Equal(8, slider.Value);
        slider.Value = 99;
        Assert.Equal(14, slider.Value);
        Assert.Empty(events);
        // The slider stands at 14, so 3.2 rounds to 3 and fires once; the following 3 equals the
        // stored value and stays silent.
        slider.SetValueFromUser(3.2f);
        slider.SetValueFromUser(3f); // no change, no event
        Assert.Equal([3f], events);
    }

    // the slider's ends, the value set by code or dragged → the value it rests at
    [Theory]
    [InlineData(0f, 14f, -3f, 0f)]
    [InlineData(0f, 14f, 20f, 14f)]
    [InlineData(2f, 8f, 0f, 2f)]
    [InlineData(2f, 8f, float.NaN, 2f)]
    public void A_slider_rests_within_its_ends_whether_set_or_dragged(float min, float max, float value, float rests)
    {
        // Initialisers run in the order written, so Value is set when both ends are known. It
        // starts halfway, at 7 or 5, so that each row's drag is a real change and fires an event.
        var slider = new GameObject("s").AddComponent(new Slider { MinValue = min, MaxValue = max, WholeNumbers = true, Value = (min + max) / 2 });
        var events = new List<float>();
        slider.ValueChanged += events.Add;
        slider.SetValueFromUser(value);
        Assert.Equal(rests, slider.Value);
        Assert.Equal([rests], events);
        // Back to the middle first, otherwise the slider would already rest at the expected end
        // and the assignment from code would prove nothing.
        slider.Value = (min + max) / 2;
        slider.Value = value;
        Assert.Equal(rests, slider.Value);
    }

    [Fact]
    public void Filled_images_clamp_the_amount_and_shape_the_fill()
    {
        var img = new Image { Type = ImageType.Filled };
        img.FillAmount = 1.7f;
        Assert.Equal(1, img.FillAmount);
        // NaN fails each comparison, so a clamp made only of comparisons could let it through; it
        // has to end as 0.
        img.FillAmount = float.NaN;
        Assert.Equal(0, img.FillAmount);

        var rect = new Engine.Rendering.RectF(0, 0, 100, 20);
        // Origin 0 fills from the left or the bottom and 1 from the right: a quarter of 100 ends
        // at 25 or begins at 75, and half of the height 20 ends at 10.
        var bar = ImageGeometry.Polygon(rect, ImageType.Filled, FillMethod.Horizontal, 0, 0.25f, true);
        Assert.Equal(25, bar.Max(v => v.Position.X), 3);
        var fromRight = ImageGeometry.Polygon(rect, ImageType.Filled, FillMethod.Horizontal, 1, 0.25f, true);
        Assert.Equal(75, fromRight.Min(v => v.Position.X), 3);
        var up = ImageGeometry.Polygon(rect, ImageType.Filled, FillMethod.Vertical, 0, 0.5f, true);
        Assert.Equal(10, up.Max(v => v.Position.Y), 3);

        // a quarter of a radial fill from the top, clockwise, covers the upper-right quarter
        var square = new Engine.Rendering.RectF(0, 0, 10, 10);
        var quarter = ImageGeometry.Polygon(square, ImageType.Filled, FillMethod.Radial360, 2, 0.25f, true);
        Assert.Equal(new Vector2(5, 5), quarter[0].Position);
        Assert.All(quarter, v => Assert.True(v.Position.X >= 5 - 1e-3 && v.Position.Y >= 5 - 1e-3));
        // A zero amount gives no vertices at all, not a shape of zero area.
        Assert.Empty(ImageGeometry.Polygon(square, ImageType.Filled, FillMethod.Radial360, 0, 0, true));
    }

    [Fact]
    public void Input_field_edits_at_the_caret_and_ends_the_edit()
    {
        var parent = new GameObject("p");
        parent.AddComponent<UIRect>();
        var field = InputField.Create("f", parent, "Country name");
        field.CharacterLimit = 6;
        var ended = new List<string>();
        var changed = new List<string>();
        var submitted = new List<string>();
        field.EndEdit += ended.Add;
        field.ValueChanged += changed.Add;
        // The suffix is added only while the field still has focus, which shows that Submitted
        // fires before the edit is closed.
        field.Submitted += text => submitted.Add(text + (field.IsFocused ? " before the end" : ""));
        field.Text = "ab";                       // from code: no event
        Assert.Empty(changed);
        Assert.False(field.Placeholder!.GameObject.ActiveSelf);
        field.Focus();
        field.Press(InputKey.Home);
        field.Type("Zż\u0007");                  // control characters dropped
        Assert.Equal("Zżab", field.Text);
        // Four of the six places are taken, so only "12" goes in, at the caret behind "Zż"; the
        // caret then stands after the 2, which Backspace removes.
        field.Type("12345");                     // cut at the limit
        Assert.Equal("Zż12ab", field.Text);
        field.Press(InputKey.Backspace);
        Assert.Equal("Zż1ab", field.Text);
        field.Press(InputKey.Escape);            // restores the text from before the edit
        Assert.Equal("ab", field.Text);
        // EndEdit carries the restored text, not the abandoned one.
        Assert.Equal(["ab"], ended);
        field.Focus();
        field.Press(InputKey.End);
        field.Press(InputKey.Backspace);
        field.Press(InputKey.Backspace);
        Assert.Empty(submitted);                 // Escape ends without submitting
        field.Press(InputKey.Enter);
        Assert.Equal(["ab", ""], ended);
        // The text was emptied by the two Backspaces, so only the suffix is left in the entry.
        Assert.Equal([" before the end"], submitted);
        Assert.True(field.Placeholder.GameObject.ActiveSelf);
        Assert.Equal("", field.TextComponent!.Text);
    }

    // the text, the limit, what is done → what the field shows after one more letter, typed at the caret
    [Theory]
    [InlineData("ab", 0, "home, left, left", "Xab")]            // the caret stops at the start
    [InlineData("ab", 0, "end, right, right", "abX")]           // and at the end
    [InlineData("abcd", 0, "end, set a", "aX")]                 // a shorter text from code pulls the caret back
    [InlineData("abcd", 0, "home, right, backspace, backspace", "Xbcd")]
    [InlineData("abcdef", 3, "end", "abc")]                     // a text from code is cut at the limit, the letter refused
    public void The_caret_stays_within_the_text_at_either_end(string text, int limit, string presses, string shows)
    {
        var parent = new GameObject("p");
        parent.AddComponent<UIRect>();
        var field = InputField.Create("f", parent, "Name");
        field.CharacterLimit = limit;
        field.Text = text;
        field.Focus();
        foreach (var press in presses.Split(", "))
        {
            switch (press)
            {
                case "home": field.Press(InputKey.Home); break;
                case "end": field.Press(InputKey.End); break;
                case "left": field.Press(InputKey.Left); break;
                case "right": field.Press(InputKey.Right); break;
                case "backspace": field.Press(InputKey.Backspace); break;
                // A press such as "set a" assigns the text from code; the slice drops the four
                // characters of "set ".
                default: field.Text = press[4..]; break;
            }
        }
        // Checked before the letter is typed, because typing moves the caret and could hide one
        // left beyond a shortened text.
        Assert.InRange(field.CaretPosition, 0, field.Text.Length);
        field.Type("X");
        Assert.Equal(shows, field.Text);
        Assert.Equal(shows, field.TextComponent!.Text);
    }
}
