namespace Sovereign.Game;

// Names that depend on the map of the screen: the words of its map zones with their coloured captions, and the
// names of its rebellion and formable-country templates.
public partial class LanguageScr
{
    /// <summary>Word of map zone z of the current map.</summary>
    public readonly string[] Words_MapZones_Ss = Texts(128);
    /// <summary>The zone word as a caption: bold, in the zone's colour, a colon and one blank.</summary>
    public readonly string[] ColoredWords_MapZones_Ss = Texts(128);

    /// <summary>Key of a map's zone words, rebellion names or formable names in the language files.</summary>
    public static string Piece_MapZones(int map) => $"Map{map}.{nameof(Words_MapZones_Ss)}";
    public static string Piece_Rebellions(int map) => $"Map{map}.{nameof(GamePlayScr.RebCtrs_Classes)}";
    public static string Piece_Formables(int map) => $"Map{map}.{nameof(GamePlayScr.FrmCtrs_Classes)}";

    /// <summary>The caption colour of each zone of maps 0-2, the same in every language (map 3 has no zone words).</summary>
    private static readonly string[][] MapZoneColors =
    [
        // map 0, zones 0-101
        [
            "54a650", "4663b9", "46aeb9", "439684", "b98246", "d2bd36", "d94141", "5a94df", "2d9661", "31bec4", // 0
            "1db432", "146ad7", "b36e34", "936741", "c59232", "5d6a6c", "679856", "755d26", "d93d3d", "97a544", // 10
            "409c96", "e49b54", "5279e5", "a1b22f", "b22f2f", "759a98", "40a941", "14a5a3", "b06847", "83942f", // 20
            "9c7527", "716244", "4c9995", "23961e", "9f4e16", "159ad0", "8baf2d", "289bb9", "db1c1c", "8b692d", // 30
            "4c63a0", "345728", "a1b479", "666f53", "438071", "2856cb", "cb3c28", "cb9028", "cb9028", "e31212", // 40
            "b61d59", "4c2fba", "cb9928", "d73d20", "208bd7", "9a2828", "27aebd", "2e7343", "9f3055", "407e95", // 50
            "3f8d57", "1c9f8d", "ceb235", "3555ce", "35af2b", "2b32af", "af7f2b", "428838", "3947b9", "9439b9", // 60
            "7e5652", "6c7e52", "7e5256", "347ac1", "40af33", "2a817d", "9d3c3c", "3c7a9d", "b34545", "35af2b", // 70
            "8c6455", "428838", "6095c1", "ccccc9", "d81f60", "d09000", "bdb500", "34980d", "0078b9", "00a5da", // 80
            "c59900", "d64072", "960000", "de1220", "5c4dcb", "d30000", "008a86", "8f00c3", "3231af", "b86d00", // 90
            "d30000", "68696c", // 100
        ],
        // map 1, zones 0-17
        [
            "4663b9", "33b32c", "28816d", "5a94df", "14a5a3", "9c7527", "83942f", "46aeb9", "549961", "c59232", // 0
            "d93d3d", "549961", "4c2fba", "5a94df", "b98246", "1db432", "d94141", "4663b9", // 10
        ],
        // map 2, zones 0-5
        [
            "b98246", "d93d3d", "4663b9", "5a94df", "d9cf3d", "549961", // 0
        ],
    ];

    /// <summary>The map step of a language: on maps 0-2 the zone words and their captions, on maps 0-3 the names of
    /// the rebellion and formable templates; nothing on any other map. A template the scene does not have is passed
    /// over.</summary>
    private void Language_Do_Set_MapNames(LanguageTexts texts)
    {
        if (_MainScr is not { } h) return;
        int m = h.Game_MapForSet_ID;
        if (m is < 0 or > 3) return;
        if (m < MapZoneColors.Length)
        {
            var colors = MapZoneColors[m];
            foreach (var (z, word) in texts.Rows(Piece_MapZones(m)))
            {
                if (z >= Words_MapZones_Ss.Length) continue;
                Words_MapZones_Ss[z] = word;
                if (z < colors.Length) ColoredWords_MapZones_Ss[z] = "<b><color=#" + colors[z] + ">" + word + ":</color></b> ";
            }
        }
        foreach (var (n, name) in texts.Rows(Piece_Rebellions(m)))
            if (n < h.RebCtrs_Classes.Length && h.RebCtrs_Classes[n] is { } rebellion) rebellion.Ctr_ID_of_name = name;
        foreach (var (f, name) in texts.Rows(Piece_Formables(m)))
            if (f < h.FrmCtrs_Classes.Length && h.FrmCtrs_Classes[f] is { } formable) formable.Ctr_ID_of_name = name;
    }
}
