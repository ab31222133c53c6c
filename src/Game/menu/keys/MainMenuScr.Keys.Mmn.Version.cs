using System.Text.Json;
using Sovereign.Engine.Platform;
using Sovereign.Engine.Routines;

namespace Sovereign.Game;

/// <summary>The version document: the build codes on the store, as decimal texts, and a store link that the menu
/// never opens.</summary>
public sealed class NET_GameVersions
{
    public string? CurrentVersionOnStore_Free { get; set; }
    public string? AlsoActualVersionOnStore_Free { get; set; }
    public string? GameLink_Free { get; set; }
}

// The version check of the update button: one GET of the build's version document with a time limit, compared with
// the build code of the game. Any answer that is not the document (no answer, an error, a body too long or not a JSON
// object of text members) is "failed", so the button offers a retry; offline the check simply fails.
public partial class MainMenuScr
{
    /// <summary>"connecting" becomes "failed": a check stopped while it waited can be started again.</summary>
    private void MMN_P_Do_Repair_Status()
    {
        if (MMN_P_UpdateAvaliable_STA == "connecting") MMN_P_Do_Set_Status("failed");
    }

    /// <summary>Sets the status with its whole look: taps, colour, icon and label.</summary>
    public void MMN_P_Do_Set_Status(string status)
    {
        MMN_P_UpdateAvaliable_STA = status;
        var (enabled, color, icon, text) = status switch
        {
            "connecting" => (false, Col_Server_Yellow, G_Ico_Connecting, T_Other_Connection_Procces_S),
            "actual" => (true, Col_Server_Green, G_Ico_Accept, T_Other_ActualUpdate_S),
            "new" => (true, Col_Server_Blue, G_Ico_Information, T_Other_NewUpdate_S),
            _ => (true, Col_Server_Red, G_Ico_Reload, T_Other_Connection_Failed_S),
        };
        if (MMN_P_UpdateAvaliable_BUT != null) MMN_P_UpdateAvaliable_BUT.Interactable = enabled;
        if (MMN_P_UpdateAvaliable_IMG != null) MMN_P_UpdateAvaliable_IMG.Color = color;
        if (MMN_P_UpdateAvaliable_ICO != null) MMN_P_UpdateAvaliable_ICO.Sprite = icon;
        MMN_P_UpdateAvaliable_TXT = text;
        if (MMN_P_UpdateAvaliable_LBL != null) MMN_P_UpdateAvaliable_LBL.Text = text;
    }

    /// <summary>"mmn button update available" by the status: "failed" checks again, "actual" shows the installed version,
    /// "new" offers the store pages (each dialog only when the dialog is not open already).</summary>
    private IEnumerator<object?> MMN_P_Do_Update_Available(ButtonRun run)
    {
        switch (MMN_P_UpdateAvaliable_STA)
        {
            case "failed":
                MMN_P_Do_Set_Status("connecting");
                run._Url = MenuLinks.VersionDocument;
                run._CurrentVersionOnStore = "Null";
                run._AlsoActualVersionOnStore = "Null";
                yield return Wait.Seconds(0.5f);
                run.request = Manager.Platform.Http.Get(run._Url, MenuLinks.VersionTimeout);
                yield return run.request;
                MMN_P_Do_Set_Status(MMN_P_Do_Read_Versions(run, run.request, Game_BundleCode));
                MMN_P_Store_Build = MMN_P_UpdateAvaliable_STA == "new" ? MMN_P_Do_Return_Build(run._CurrentVersionOnStore) : "";
                run._Url = "";
                run._CurrentVersionOnStore = run._AlsoActualVersionOnStore = "";
                run.request = null;
                break;
            case "actual":
                if (EVE_P_Is_Open) break;
                EVE_P_Issue_STR = T_MMN_P_Version_Note_T;
                EVE_P_Do_Raise("mmn actual update", "information");
                break;
            case "new":
                if (EVE_P_Is_Open) break;
                EVE_P_Do_Raise("mmn new update", "information");
                break;
        }
    }

    /// <summary>The status an answer gives: "actual" when either store version equals the build code written as decimal
    /// text, "new" when neither does, "failed" for an answer that is no document.</summary>
    public static string MMN_P_Do_Read_Versions(ButtonRun run, HttpRequest request, int bundleCode)
    {
        if (request.Result != HttpResult.Success || request.Text.Length > MenuLinks.VersionMaxBodyChars) return "failed";
        NET_GameVersions? versions;
        try
        {
            using var doc = JsonDocument.Parse(request.Text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return "failed";
            versions = doc.RootElement.Deserialize<NET_GameVersions>();
        }
        catch (JsonException)
        {
            return "failed";
        }
        if (versions == null) return "failed";
        run._CurrentVersionOnStore = versions.CurrentVersionOnStore_Free ?? "";
        run._AlsoActualVersionOnStore = versions.AlsoActualVersionOnStore_Free ?? "";
        string code = bundleCode.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return run._CurrentVersionOnStore == code || run._AlsoActualVersionOnStore == code ? "actual" : "new";
    }

    /// <summary>A build code from the version document as the dialog may show it: one to six digits, else nothing (the
    /// document comes from outside and could hold any text).</summary>
    public static string MMN_P_Do_Return_Build(string? code) =>
        code is { Length: > 0 and <= 6 } && code.All(char.IsAsciiDigit) ? code : "";

    /// <summary>The build's link of a store page: "google" or "rustore"; the text "null" for any other.</summary>
    public static string Game_Do_Return_Link(string _platform) => _platform switch
    {
        "google" => MenuLinks.StoreGoogle,
        "rustore" => MenuLinks.StoreRuStore,
        _ => "null",
    };
}
