using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;
using static Sovereign.Game.Tests.CountryPanel.CountryPanelHolder;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The laws and goals tabs' small maps open over the player's country, not on the whole map where a small
/// country is a speck.</summary>
public class TabMapsOpeningTests
{
    [Theory]
    [InlineData(3)]   // laws: the stability map
    [InlineData(7)]   // goals
    public void A_small_country_opens_its_tabs_map_close_up(int tab)
    {
        var h = Make();
        h._CameraScr = new GameObject("camera").AddComponent<CameraScr>();
        h._CameraScr.Map_Bounds = new RectF(0, 0, 1000, 500);
        h.LRegs_CityIco_GOB = new GameObject?[h.Scene_NumberOf_Regions_Land];
        for (int r = 0; r < h.LRegs_CityIco_GOB.Length; r++)
        {
            var city = h.LRegs_CityIco_GOB[r] = new GameObject("city " + r);
            city.Transform.Position = new Vector3(200 + 10 * r, 150, 0);
        }
        h.Open();
        h.GovernmentTab(tab);

        var (slider, content) = tab == 3
            ? (h.CRN_P_GVM_M4_MPL_CloseUpSlider!, h.CRN_P_GVM_M4_MPL_Content!)
            : (h._UIScr_CRN!.GVM_M8_MPG_CloseUpSlider!, h._UIScr_CRN.GVM_M8_MPG_Content!);
        Assert.True(slider.Value > 0, $"the slider stays at {slider.Value}");
        Assert.Equal(GamePlayScr.MapUI_CloseUp_Scales[(int)slider.Value], content.Transform.LocalScale.X);
        Assert.True(content.Transform.LocalScale.X > 1);
    }
}
