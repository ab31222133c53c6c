namespace Sovereign.Game;

/// <summary>
/// The saved game and, during play, the live store <c>_Data</c>. Stored whole in the save file: the class name,
/// the field names, their order, element types and nesting are the file format, letter for letter. Never rename,
/// reorder or retype a field, never make the class partial, never add a private field.
/// Creation makes the outer tables only; a row is null until whoever fills the record creates it.
/// </summary>
[Serializable]
public sealed class Data_Game
{
    public string[] Game_String_Variables = new string[2];
    public int[] Game_Int_Variables = new int[16];
    public bool[] Game_Balance_AIBehavior = new bool[4];
    public string[][] News_String_Variables = new string[32][];
    public int[][] News_Int_Variables = new int[32][];
    public string[][] Org_String_Variables = new string[64][];
    public int[][] Org_Int_Variables = new int[64][];
    public int[] Ctrs_Technology_Researching_Line_ID = new int[160];
    public int[] Ctrs_Technology_Researching_SubLine_ID = new int[160];
    public string[][] Ctrs_String_Variables = new string[160][];
    public int[][] Ctrs_Int_Variables = new int[160][];
    public float[][] Ctrs_Float_Variables = new float[160][];
    public string[][] Ctrs_Diplomacy_String_Variables = new string[160][];
    public int[][][] Ctrs_Diplomacy_Int_Variables = new int[160][][];
    public string[][] Ctrs_Technologies_Tree = new string[160][];
    public string[][][] Ctrs_Events_String_Variables = new string[160][][];
    public int[][][] Ctrs_Events_Int_Variables = new int[160][][];
    public float[][][] Ctrs_Events_Float_Variables = new float[160][][];
    public string[][] LandReg_String_Variables = new string[584][];
    public int[][] LandReg_Int_Variables = new int[584][];
    public float[][] LandReg_Float_Variables = new float[584][];
    public float[][] LandReg_Ideology_Procentage = new float[584][];
    public string[][] SeaReg_String_Variables = new string[140][];
    public int[][] SeaReg_Int_Variables = new int[140][];
    public float[][] SeaReg_Float_Variables = new float[140][];
}
