using System.Globalization;
using Sovereign.Engine.Scenes;

namespace Sovereign.Game;

/// <summary>The flag catalogue of one screen: the display name of every flag id in the current language and the search
/// text that the flag choosers search (tags, "/", display name). Rebuilt by the screen's text routine whenever it sets a
/// language.</summary>
public partial class LangFlagsScr : SceneComponent
{
    /// <summary>Flag slots: the flag capacity of the game.</summary>
    public const int Flag_Capacity = 1640;

    /// <summary>Search text per flag id.</summary>
    public string[] UUI_Flag_Name = [];
    /// <summary>Display name per flag id in the current language.</summary>
    public string[] UUI_Flag_Desc = [];

    private static readonly CultureInfo SearchCulture = CultureInfo.GetCultureInfo("en-US");

    public LangFlagsScr() => Flag_Do_Size();

    /// <summary>Makes both arrays exactly <see cref="Flag_Capacity"/> slots long, the search texts first; entries already
    /// held stay, added slots start empty.</summary>
    public void Flag_Do_Size()
    {
        UUI_Flag_Name = Sized(UUI_Flag_Name);
        UUI_Flag_Desc = Sized(UUI_Flag_Desc);
    }

    private static string[] Sized(string[]? old)
    {
        var a = new string[Flag_Capacity];
        Array.Fill(a, "");
        if (old != null) Array.Copy(old, a, Math.Min(old.Length, Flag_Capacity));
        for (int i = 0; i < a.Length; i++) a[i] ??= "";
        return a;
    }

    /// <summary>Rebuilds the display names for the language <paramref name="_WhatLanguage"/> ("RU" Russian; "ES" or "PT"
    /// Spanish; any other code, or none, English), then the tag sets and the search texts.</summary>
    public void ManualStart(string? _WhatLanguage)
    {
        if (UUI_Flag_Name.Length != Flag_Capacity || UUI_Flag_Desc.Length != Flag_Capacity) Flag_Do_Size();
        int block = _WhatLanguage == "RU" ? 1 : _WhatLanguage is "ES" or "PT" ? 2 : 0;
        foreach (var (id, en, ru, es) in NameRows)
            UUI_Flag_Desc[id] = block switch { 1 => ru, 2 => es, _ => en };

        Flag_Do_Set_Tag_Sets();
        foreach (var (id, tags) in TagRows) UUI_Flag_Name[id] = tags;
        foreach (var (id, set) in SetAloneRows) UUI_Flag_Name[id] = set(this);
        Flag_Do_Write_Concatenations();
        for (int i = 0; i < UUI_Flag_Name.Length; i++)
            UUI_Flag_Name[i] = (UUI_Flag_Name[i] ?? "") + "/" + (UUI_Flag_Desc[i] ?? "");
    }

    /// <summary>The tag strings made of constant pieces and shared sets.</summary>
    private void Flag_Do_Write_Concatenations()
    {
        UUI_Flag_Name[209] = "Krasnodar/" + flag_name_don_kuban;
        UUI_Flag_Name[210] = "Rostov/" + flag_name_don_kuban;
        UUI_Flag_Name[569] = "people republic/kpr/" + flag_name_don_kuban;
        UUI_Flag_Name[754] = "krasnodar/" + flag_name_don_kuban;
        UUI_Flag_Name[877] = "Volgodonye/" + flag_name_don_kuban;
        UUI_Flag_Name[878] = "Volgodonye/" + flag_name_don_kuban;
        UUI_Flag_Name[1079] = "Volgodonia/volgograd/" + flag_name_don_kuban;
        UUI_Flag_Name[868] = "Eurasian/" + flag_name_russia;
        UUI_Flag_Name[869] = "Eurasian/" + flag_name_russia;
        UUI_Flag_Name[913] = "Greenland Empire/" + flag_name_greenland;
        UUI_Flag_Name[926] = "Great Colombia/" + flag_name_colombia;
        UUI_Flag_Name[1065] = "Lower California/" + flag_name_california;
        UUI_Flag_Name[1211] = flag_name_paraguay + "/great paraguay";
        (int Id, string Word)[] natives =
        [
            (1046, "Iroquois/"), (1047, "Cherokee/"), (1048, "Navajo/"), (1049, "Lakota/"), (1050, "Maya/"),
            (1051, "Cusco/rainbow/"), (1052, "Cusco/rainbow/"), (1053, "Inca/"), (1054, "Mapuche/"), (1055, "Yanomami/"),
        ];
        foreach (var (id, word) in natives) UUI_Flag_Name[id] = word + flag_name_native_americans;
        foreach (int id in (int[])[955, 1176, 1177, 1178])
            UUI_Flag_Name[id] = "Confederation/" + flag_name_peru + "/" + flag_name_bolivia;
        UUI_Flag_Name[1165] = "Texa-Cali/texacali/" + flag_name_california + "/" + flag_name_texas;
    }

    /// <summary>The flags that a chooser shows for the text of its search field, in ascending id order, among the first
    /// <paramref name="numberOfPictures"/> flags: a flag matches when one of the first ten "/"-separated parts of its
    /// search text begins with the query (both folded as every search box folds them), or when the query is its id ("12" or "#12"). An empty query finds
    /// nothing (the chooser does not search then). The query is plain text of any length: nothing in it is interpreted.</summary>
    public List<int> Flag_Do_Search(string? _Query, int numberOfPictures)
    {
        var found = new List<int>();
        if (string.IsNullOrEmpty(_Query)) return found;
        string query = SearchText.Fold(_Query);
        int n = Math.Min(Math.Max(0, numberOfPictures), UUI_Flag_Name.Length);
        for (int id = 0; id < n; id++)
            if (Flag_Matches(UUI_Flag_Name[id], id, query)) found.Add(id);
        return found;
    }

    /// <summary>Whether the search text <paramref name="searchText"/> of flag <paramref name="id"/> matches the
    /// folded <paramref name="query"/>; an empty search text never matches.</summary>
    public static bool Flag_Matches(string? searchText, int id, string query)
    {
        if (string.IsNullOrEmpty(searchText) || query.Length == 0) return false;
        string digits = id.ToString(CultureInfo.InvariantCulture);
        if (query == digits || query == "#" + digits) return true;
        var compare = SearchCulture.CompareInfo;
        int start = 0;
        for (int part = 0; part < 10 && start <= searchText.Length; part++)
        {
            int slash = searchText.IndexOf('/', start);
            int end = slash < 0 ? searchText.Length : slash;
            if (end > start)
            {
                string text = SearchText.Fold(searchText[start..end]);
                if (compare.IsPrefix(text, query, CompareOptions.None)) return true;
            }
            if (slash < 0) break;
            start = slash + 1;
        }
        return false;
    }
}
