namespace Sovereign.Game;

/// <summary>The theme rows other than the default, each on the country panel's technologies: a chosen tab and a
/// chosen round button, and the tree's buttons researched, being researched, open to research, locked and shown on the
/// card, so that every state of a button is seen in every theme.</summary>
public sealed class ThemeGallery : IGalleryPanel
{
    public string Panel => "theme";

    public IEnumerable<GalleryState> States => Enumerable.Range(1, UiPalette.Rows.Length - 1).Select(row =>
        new GalleryState(UiPalette.Names[row], h => CountryPanelGallery.Run(h, h => h._UIGameplayScr?.UIColorChange(row), row == 1 ? Open : [])));

    private static readonly Action<GamePlayScr>[] Open =
    [
        CountryPanelGallery.PartResearched,
        h => h.MUI_P_TapOn_Buttons("mui open country"),
        h => CountryPanelGallery.Tab(h, 2),
        h => CountryPanelGallery.Technology(h, 3 * 2 + 1),
    ];
}
