namespace Sovereign.Game;

/// <summary>The country form opened by the scenario editor in the gallery: the form on a country of the map, its vassal
/// picker with the vassals marked and then searched, and the flag picker of an organization.</summary>
public sealed class CountryFormEditorGallery : IGalleryPanel
{
    public string Screen => "menu";
    public string Panel => "country-form";

    public IEnumerable<GalleryState> States =>
    [
        ScenarioEditorGallery.State("editor", "mmn button new game", "ngm map cp edit",
            ScenarioEditorGallery.Outline(m => m.UUI_Country_OUTs, 0), "uui country", "ngm reg rp edit country"),
        ScenarioEditorGallery.State("vassal-picker", "act m1 button change vassals"),
        ScenarioEditorGallery.State("vassal-search", (Action<MainMenuScr>)(m => m.ACT_P_M2_Filter_Search_IF!.Text = "s"), "act m2 button search find"),
        ScenarioEditorGallery.State("organization-flag", "act m2 button b", "act m1 button cancel",
            ScenarioEditorGallery.Outline(m => m.NGM_P_TTL_OUTs, 2), "ngm ttl button",
            ScenarioEditorGallery.Outline(m => m.UUI_Organization_OUTs, ScenarioEditorGallery.FirstInUse(m => m.UUI_Organization_GOBs)), "uui organization",
            "ngm ctr rp change flag of organization"),
    ];
}
