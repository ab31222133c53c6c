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

    /// <summary>Rebuilds the display names for the language <paramref name="_WhatLanguage"/> (compared whole and
    /// case-sensitively: a language with texts of its own shows its names; any other code, or none, English), then the
    /// tag sets and the search texts.</summary>
    public void ManualStart(string? _WhatLanguage)
    {
        if (UUI_Flag_Name.Length != Flag_Capacity || UUI_Flag_Desc.Length != Flag_Capacity) Flag_Do_Size();
        foreach (var (id, name) in FlagCatalogueData.Names(_WhatLanguage)) UUI_Flag_Desc[id] = name;

        Flag_Do_Set_Tag_Sets();
        foreach (var (id, tags) in FlagCatalogueData.Tags) UUI_Flag_Name[id] = tags;
        for (int i = 0; i < UUI_Flag_Name.Length; i++)
            UUI_Flag_Name[i] = (UUI_Flag_Name[i] ?? "") + "/" + (UUI_Flag_Desc[i] ?? "");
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
