using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

/// <summary>The main bar's round buttons: a tap opens the panel, which shows its own chosen tab; the round button keeps
/// no outline of the tap, which would stay on after the panel closed as a second highlight.</summary>
public class MainBarCircleOutlineTests
{
    [Theory]
    [InlineData("mui open country")]
    [InlineData("mui open diplomacy")]
    [InlineData("mui open map")]
    public void A_round_button_of_the_main_bar_keeps_no_outline_of_its_tap(string key)
    {
        using var w = new InterfaceWorld();
        var circle = w.H._UIGameplayScr!.B_Circles.Single(c => c!.GameObject.Name == key)!;
        w.Tap(key, 10);
        Assert.True(w.H.CRN_P_Main!.ActiveSelf);
        Assert.False(circle.GameObject.GetComponent<SelectionOutline>()!.Enabled);
    }
}
