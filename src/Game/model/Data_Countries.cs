namespace Sovereign.Game;

/// <summary>
/// The player's custom countries, stored whole in the countries file. Class name, field names, order, element
/// types and nesting are the file format. Creation makes the three tables; rows are null until filled.
/// </summary>
[Serializable]
public sealed class Data_Countries
{
    public int[] Cls_Int_Variables = new int[2];
    public int[][] Obj_Int_Variables = new int[160][];
    public string[][] Obj_String_Variables = new string[160][];
}
