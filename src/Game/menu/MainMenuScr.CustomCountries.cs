using Sovereign.Engine;
using Sovereign.Engine.Storage;

namespace Sovereign.Game;

// The custom countries of the player, kept in the countries file for the life of the menu; the country form of the
// action panel changes a row and saves it.
public partial class MainMenuScr
{
    /// <summary>The custom-countries record of the menu.</summary>
    public Data_Countries _Countries_Data = new();
    /// <summary>Why the countries file could not be read at start-up, or null.</summary>
    public string? Countries_Data_Problem { get; private set; }
    /// <summary>The countries file could not be read and no copy of it could be kept: it must not be written over.</summary>
    public bool Countries_Data_Damaged_Unkept { get; private set; }

    /// <summary>The path of the custom-countries file: "Countries.kd" in the data folder's "countries" folder.</summary>
    public string CustomCountriesFile => Scene_SavePath_For_Countries + StoredRecordFiles.CountriesFileName;

    /// <summary>"save": stamps the build code and writes the record whole; "load": reads the file into the record.
    /// A file that cannot be read leaves a fresh record (every row free) and is kept beside as a damaged copy, so a
    /// later save never destroys what the player had; a file that cannot be written is reported. Any other action does
    /// nothing. Answers whether the action did its work.</summary>
    public bool Countries_Data_Do_Action(string _WhatAction)
    {
        string path = CustomCountriesFile;
        switch (_WhatAction)
        {
            case "save":
                // a damaged file of which no copy could be kept is not written over: what it held stays on disk
                if (Countries_Data_Damaged_Unkept) Countries_Data_Damaged_Unkept = !Menu_Do_Keep_Damaged_File(path, StoredRecordFiles.MaxCountriesFileBytes);
                if (Countries_Data_Damaged_Unkept)
                {
                    Log.Warning($"The custom countries are not saved: {path} cannot be read and no copy of it could be kept.");
                    return false;
                }
                _Countries_Data.Cls_Int_Variables ??= new int[2];
                if (_Countries_Data.Cls_Int_Variables.Length > 0) _Countries_Data.Cls_Int_Variables[0] = Game_BundleCode;
                try
                {
                    StoredRecordFiles.Write(path, _Countries_Data);
                    return true;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Log.Warning($"The custom countries could not be saved to {path}: {e.Message}");
                    return false;
                }
            case "load":
                Countries_Data_Problem = null;
                Countries_Data_Damaged_Unkept = false;
                if (StoredRecordFiles.TryRead<Data_Countries>(path, out var read, out var error) && read != null)
                {
                    _Countries_Data = Countries_Data_Do_Normalize(read);
                    return true;
                }
                Countries_Data_Problem = error;
                Log.Warning($"The custom countries file {path} cannot be read ({error}); the menu starts without custom countries and keeps the file as {path}{DamagedSuffix}.");
                Countries_Data_Damaged_Unkept = !Menu_Do_Keep_Damaged_File(path, StoredRecordFiles.MaxCountriesFileBytes);
                _Countries_Data = Countries_Data_Do_Normalize(new Data_Countries());
                return false;
        }
        return false;
    }

    /// <summary>A record whose every table has its size and every row its cells: a missing or short row becomes a free
    /// row, a flag id below -1 the white flag, a governance or ideology outside 0..4 neutral.</summary>
    public static Data_Countries Countries_Data_Do_Normalize(Data_Countries d)
    {
        if (d.Cls_Int_Variables is not { Length: >= 2 }) Array.Resize(ref d.Cls_Int_Variables, 2);
        if (d.Obj_Int_Variables is not { Length: 160 }) Array.Resize(ref d.Obj_Int_Variables, 160);
        if (d.Obj_String_Variables is not { Length: 160 }) Array.Resize(ref d.Obj_String_Variables, 160);
        for (int c = 0; c < 160; c++)
        {
            var ints = d.Obj_Int_Variables[c];
            var strings = d.Obj_String_Variables[c];
            if (ints is not { Length: >= 4 } || strings is not { Length: >= 3 } || strings[0] is not { Length: >= 1 })
            {
                d.Obj_Int_Variables[c] = new int[8];
                d.Obj_String_Variables[c] = Countries_Data_Free_Strings();
                continue;
            }
            if (ints[0] < GamePlayScr.ID_None) ints[0] = GamePlayScr.ID_None;
            if (ints[2] is < 0 or > 4) ints[2] = 0;
            if (ints[3] is < 0 or > 4) ints[3] = 0;
            strings[1] ??= "";
            strings[2] ??= GamePlayScr.ColorString_White;
        }
        return d;
    }

    /// <summary>The strings of a free row: no country, no name, white.</summary>
    public static string[] Countries_Data_Free_Strings() => ["------", "", GamePlayScr.ColorString_White, null!];

    /// <summary>The suffix of the copy kept of a file the menu could not read.</summary>
    public const string DamagedSuffix = ".damaged";

    /// <summary>Something other than a file stands where the countries file belongs (see <see cref="Files.KindOf"/>):
    /// it is reported, and a pipe or device is never written over.</summary>
    private void Countries_Data_Do_Take_Odd_File(FileKind kind)
    {
        string path = CustomCountriesFile;
        Countries_Data_Problem = kind switch
        {
            FileKind.Folder => "it is a folder",
            FileKind.DanglingLink => "it is a link that leads to no file",
            _ => "it is no regular file (a pipe, device or socket)",
        };
        Countries_Data_Damaged_Unkept = kind == FileKind.Special;
        Log.Warning($"The custom countries file {path} cannot be read: {Countries_Data_Problem}; the menu starts without custom countries. "
                    + kind switch
                    {
                        FileKind.Folder => "No country can be saved until the folder is moved away.",
                        FileKind.DanglingLink => "The next save of a country replaces the link with the file.",
                        _ => "It is left where it is, and no country is saved over it.",
                    });
    }

    /// <summary>Keeps what a file that cannot be read holds beside it (an older copy is replaced): a file of at most
    /// <paramref name="maxCopyBytes"/> (the most a real one can hold) is copied, a larger one moved, and anything that
    /// is no regular file left where it is. A failure is logged. Answers whether the file is kept (copied, moved, or
    /// gone already); the file itself is never deleted.</summary>
    public static bool Menu_Do_Keep_Damaged_File(string path, long maxCopyBytes)
    {
        try
        {
            var kept = Files.KeepAside(path, path + DamagedSuffix, maxCopyBytes);
            if (kept == KeptAs.NotAFile) Log.Warning($"{path} is no regular file: it is left where it is and no copy is kept.");
            return kept != KeptAs.NotAFile;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No copy could be kept of {path}: {e.Message}");
            return false;
        }
    }
}
