/*
 * Declares the string fields that reflection collects, by their "flag_name_" prefix, into the
 * table of permitted tag sets. Reading the tag data checks each set's name against that table, and
 * Flag_Do_Set_Tag_Sets then writes the accepted texts into these fields. The search texts take
 * their sets from the data read, not from here, so changing a field's value does not change what a
 * search finds.
 */
namespace Sovereign.Game;

// The shared tag sets, in their declared order; their texts are data (assets/flags/tags.json), assigned by every
// rebuild of the catalogue before the flags' tag strings that name them.
public partial class LangFlagsScr
{
    public string flag_name_folklands_malvinas = "";
    public string flag_name_tovrel = "";
    public string flag_name_don_kuban = "";
    /// <summary>
    /// The name is the key: a set "flag_name_england" in the data is accepted only while a public
    /// instance string field has exactly this name. Otherwise it is dropped with a warning, and
    /// {flag_name_england} in a tag string expands to nothing.
    /// </summary>
    public string flag_name_england = "";
    public string flag_name_russia = "";
    public string flag_name_ukraine = "";
    public string flag_name_germany = "";
    public string flag_name_germany_east = "";
    public string flag_name_germany_west = "";
    public string flag_name_france = "";
    public string flag_name_turkey = "";
    public string flag_name_azerbaijan = "";
    public string flag_name_armenia = "";
    public string flag_name_poland = "";
    public string flag_name_slovenia = "";
    public string flag_name_united_states = "";
    public string flag_name_confederate_states = "";
    public string flag_name_central_america = "";
    public string flag_name_cuba = "";
    public string flag_name_canada = "";
    public string flag_name_mexico = "";
    public string flag_name_argentina = "";
    public string flag_name_chile = "";
    public string flag_name_brazil = "";
    public string flag_name_colombia = "";
    public string flag_name_venezuela = "";
    public string flag_name_ecuador = "";
    public string flag_name_guatemala = "";
    public string flag_name_peru = "";
    public string flag_name_bolivia = "";
    public string flag_name_paraguay = "";
    public string flag_name_uruguay = "";
    public string flag_name_haiti = "";
    public string flag_name_greenland = "";
    public string flag_name_california = "";
    public string flag_name_texas = "";
    public string flag_name_rio_grande = "";
    public string flag_name_hawaii = "";
    public string flag_name_alaska = "";
    public string flag_name_puerto_rico = "";
    public string flag_name_native_americans = "";
}
