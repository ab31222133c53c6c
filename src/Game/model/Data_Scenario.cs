namespace Sovereign.Game;

/// <summary>
/// A player-made scenario, stored whole in its scenario file. Class name, field names, order, element types and
/// nesting are the file format. Creation makes the outer tables only; rows are null until written.
/// </summary>
[Serializable]
public sealed class Data_Scenario
{
    public int[] Scn_Int_Variables = new int[4];
    public string[] Scn_String_Variables = new string[2];
    public bool[] Scn_Balance_AIBehavior = new bool[4];
    public string[][] Org_String_Variables = new string[64][];
    public int[][] Org_Int_Variables = new int[64][];
    public string[][] War_String_Variables = new string[32][];
    public int[][] Ctr_Int_Variables = new int[160][];
    public string[][] Ctr_String_Variables = new string[160][];
    public string[][] LandReg_String_Variables = new string[1024][];
    public int[][] LandReg_Int_Variables = new int[1024][];
}
