/*
 * Shows an overlay for picking a file or folder and hands the result to a callback. Open stores
 * the callback, Build creates the fixed parts, and Navigate reads a folder into _entries and lays
 * out a row for each entry. Button presses return through OnButtonKey, which changes folder, marks
 * a file or ends in Close. A row's key carries its index in _entries, so the list and the rows
 * must be rebuilt together, as Navigate does.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Desktop.Platform;

/// <summary>A file or folder chooser drawn in the window, for desktops without zenity or kdialog: the current folder, its
/// sub-folders and files (hidden ones left out), Up, Cancel and OK. It lives on its own canvas above the scene and
/// blocks clicks to the scene while it is open.</summary>
public sealed class InWindowChooser : IButtonKeyHandler
{
    /// <summary>
    /// OpenFile lists files too and answers with the selected one; ChooseFolder lists sub-folders
    /// alone and answers with the folder currently shown.
    /// </summary>
    public enum Mode { OpenFile, ChooseFolder }

    /// <summary>
    /// Folders and files share this cap and folders are added first: with 390 sub-folders, at most
    /// 10 files are listed.
    /// </summary>
    private const int MaxEntries = 400;
    private const string UpKey = "chooser up", CancelKey = "chooser cancel", OkKey = "chooser ok", EntryKey = "chooser entry ";

    /// <summary>
    /// Doubles as the open state: null means closed.
    /// </summary>
    private Canvas? _canvas;
    private Mode _mode;
    private Action<string?>? _done;
    private string _folder = "";
    private string? _selected;
    private readonly List<(string Path, bool IsFolder)> _entries = new();
    private Label? _path;
    private UIRect? _list;
    private Button? _ok;
    private Image? _okImage;

    public bool IsOpen => _canvas != null;
    /// <summary>The overlay's canvas while open; the window attaches it to the active scene each frame.</summary>
    public Canvas? Canvas => _canvas;

    /// <summary>
    /// A call while the chooser is open gets null through its own callback at once and leaves the
    /// open one untouched. Otherwise Build must run before Navigate, which writes to the label,
    /// list and button that Build creates. A start folder that does not exist is replaced by the
    /// user's profile folder.
    /// </summary>
    public void Open(Mode mode, string title, string startFolder, Action<string?> done)
    {
        if (IsOpen) { done(null); return; }
        _mode = mode;
        _done = done;
        Build(title);
        Navigate(Directory.Exists(startFolder) ? startFolder : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
    }

    private void Build(string title)
    {
        _canvas = Canvas.Create("Chooser", null);
        _canvas.SortOrder = 10000;
        var shade = UIRect.Create("Shade", _canvas.GameObject).Stretch();
        shade.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0.55f) });
        var panel = UIRect.Create("Panel", _canvas.GameObject).Place(new Vector2(0.5f, 0.5f), new Vector2(720, 520), Vector2.Zero);
        panel.GameObject.AddComponent(new Image { Color = new Color(0.1f, 0.11f, 0.14f, 1) });
        UIRect.Create("Title", panel.GameObject).Place(new Vector2(0, 1), new Vector2(680, 36), new Vector2(20, -12))
            .GameObject.AddComponent(new Label { Text = title, FontSize = 24, Bold = true, Alignment = TextAnchor.MiddleLeft });
        _path = UIRect.Create("Path", panel.GameObject).Place(new Vector2(0, 1), new Vector2(580, 28), new Vector2(20, -52))
            .GameObject.AddComponent(new Label { FontSize = 16, Alignment = TextAnchor.MiddleLeft, WordWrap = false, RichText = false, Color = new Color(1, 1, 1, 0.7f) });
        MakeButton(panel, "Up", UpKey, new Vector2(1, 1), new Vector2(90, 30), new Vector2(-20, -52));

        var view = ScrollView.Create("Entries", panel.GameObject);
        view.Horizontal = false;
        view.GameObject.GetComponent<UIRect>()!.Place(new Vector2(0.5f, 1), new Vector2(680, 360), new Vector2(0, -92));
        view.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0.35f) });
        _list = view.Content!;
        _list.AnchorMax = new Vector2(1, 1);
        _list.SizeDelta = Vector2.Zero;
        _list.GameObject.AddComponent(new VerticalLayoutGroup { Padding = Padding.All(4), Spacing = 2, FitContent = true });

        MakeButton(panel, "Cancel", CancelKey, new Vector2(1, 0), new Vector2(140, 40), new Vector2(-180, 18));
        (_ok, _okImage) = MakeButton(panel, _mode == Mode.OpenFile ? "Open" : "Save here", OkKey, new Vector2(1, 0), new Vector2(140, 40), new Vector2(-20, 18));
    }

    /// <summary>
    /// The key is what OnButtonKey receives on a press. The image's colour is also kept as
    /// EnabledColor, from which UpdateOk restores it after greying.
    /// </summary>
    private (Button, Image) MakeButton(UIRect parent, string text, string key, Vector2 anchor, Vector2 size, Vector2 offset)
    {
        var r = UIRect.Create(text, parent.GameObject).Place(anchor, size, offset);
        var img = r.GameObject.AddComponent(new Image { Color = new Color(0.72f, 0.55f, 0.2f, 1) });
        var b = r.GameObject.AddComponent(new Button { Key = key, Handler = this, EnabledColor = img.Color });
        UIRect.Create("Text", r.GameObject).Stretch().GameObject.AddComponent(new Label { Text = text, FontSize = 18, Bold = true, Color = new Color(0.1f, 0.07f, 0.03f, 1) });
        return (b, img);
    }

    private void Navigate(string folder)
    {
        // Made absolute so that Up can take the parent from the path's text.
        _folder = Path.GetFullPath(folder);
        _selected = null;
        _entries.Clear();
        try
        {
            // Order reads the whole listing before giving its first item, so an enumeration that
            // fails adds nothing. If the files fail after the folders were read, the folder rows
            // remain.
            foreach (var d in Directory.EnumerateDirectories(_folder).Where(p => !Path.GetFileName(p).StartsWith('.')).Order(StringComparer.CurrentCultureIgnoreCase))
                if (_entries.Count < MaxEntries) _entries.Add((d, true));
            if (_mode == Mode.OpenFile)
                foreach (var f in Directory.EnumerateFiles(_folder).Where(p => !Path.GetFileName(p).StartsWith('.')).Order(StringComparer.CurrentCultureIgnoreCase))
                    if (_entries.Count < MaxEntries) _entries.Add((f, false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot list {_folder}: {e.Message}");
        }
        _path!.Text = _folder;
        // Copied to a list first, since destroying children may change the collection being
        // walked.
        foreach (var child in _list!.GameObject.Children.ToList()) GameObject.Destroy(child);
        for (int i = 0; i < _entries.Count; i++)
        {
            var (p, isFolder) = _entries[i];
            var row = UIRect.Create($"Entry {i}", _list.GameObject);
            row.SizeDelta = new Vector2(0, 28);
            var img = row.GameObject.AddComponent(new Image { Color = new Color(1, 1, 1, 0.04f) });
            row.GameObject.AddComponent(new Button { Key = EntryKey + i, Handler = this, EnabledColor = img.Color });
            row.GameObject.AddComponent(new SelectionOutline { Distance = 1.5f });
            UIRect.Create("Text", row.GameObject).Stretch(6).GameObject.AddComponent(new Label
            {
                Text = (isFolder ? "▸ " : "") + Path.GetFileName(p) + (isFolder ? "/" : ""), FontSize = 17,
                Alignment = TextAnchor.MiddleLeft, WordWrap = false, RichText = false,
                Color = isFolder ? new Color(0.95f, 0.85f, 0.55f, 1) : Color.White,
            });
        }
        UpdateOk();
    }

    /// <summary>
    /// A folder can be confirmed as soon as it is shown, a file must be selected first. Navigate
    /// clears the selection, so in OpenFile mode OK turns grey again after each move.
    /// </summary>
    private void UpdateOk()
    {
        bool can = _mode == Mode.ChooseFolder || _selected != null;
        if (_okImage != null) _okImage.Color = can ? _ok!.EnabledColor : new Color(0.4f, 0.4f, 0.4f, 1);
    }

    public void OnButtonKey(string key)
    {
        // GetDirectoryName gives null at the root, so Up stops there: /home/games goes to /home,
        // then to /.
        if (key == UpKey) { if (Path.GetDirectoryName(_folder) is { } up) Navigate(up); }
        else if (key == CancelKey) Close(null);
        else if (key == OkKey) Close(_mode == Mode.ChooseFolder ? _folder : _selected);
        else if (key.StartsWith(EntryKey, StringComparison.Ordinal) && int.TryParse(key[EntryKey.Length..], out int i) && i >= 0 && i < _entries.Count)
        {
            var (p, isFolder) = _entries[i];
            if (isFolder) { Navigate(p); return; }
            _selected = p;
            // Counts the rows that carry an outline, in entry order, and enables the one whose
            // count equals i: for i = 2 the first three rows get false, false, true.
            int n = 0;
            foreach (var row in _list!.GameObject.Children)
                if (row.GetComponent<SelectionOutline>() is { } o) o.Enabled = n++ == i;
            UpdateOk();
        }
    }

    /// <summary>
    /// The callback field and the canvas are cleared before the callback runs, so it may call Open
    /// again and find the chooser closed. A null result means nothing was chosen.
    /// </summary>
    private void Close(string? result)
    {
        var done = _done;
        _done = null;
        if (_canvas != null) GameObject.Destroy(_canvas.GameObject);
        _canvas = null;
        done?.Invoke(result);
    }
}
