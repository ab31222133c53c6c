/*
 * Plays named clips through raylib, loading each on first use and keeping it until Dispose. Play
 * resolves a name with FileOf and caches the result as a Sound or, when looping, as a Music
 * stream; the same name can be in both caches, so Stop and IsPlaying look in both. Update must run
 * each frame to keep the started streams fed. The _ready flag guards the public methods and is
 * true only between a successful device start and Dispose.
 */
using Raylib_cs;
using Sovereign.Engine;
using Sovereign.Engine.Platform;

namespace Sovereign.Desktop.Platform;

/// <summary>Sound clips by name from assets/audio (ogg, wav, mp3 or flac): a looping clip streams as music, others load
/// whole. Without an audio device (a server, CI) every call does nothing.</summary>
public sealed class RaylibAudio : IAudio, IDisposable
{
    private static readonly string[] Extensions = [".ogg", ".wav", ".mp3", ".flac"];
    private readonly string _folder;
    private readonly Dictionary<string, Sound> _sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Music> _music = new(StringComparer.Ordinal);
    /// <summary>
    /// Names that were looked up without success, so the disk is searched and the warning logged
    /// once for each.
    /// </summary>
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    /// <summary>
    /// The streams Update feeds. Play adds a name after storing its stream in _music, so the lookup
    /// in Update finds it.
    /// </summary>
    private readonly HashSet<string> _looping = new(StringComparer.Ordinal);
    private bool _ready;

    /// <param name="enabled">False (screenshots, benchmarks) keeps the device closed.</param>
    public RaylibAudio(string folder, bool enabled = true)
    {
        _folder = folder;
        // without sound hardware the audio library only fills the console with complaints
        if (enabled && Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd").Any())
        {
            Raylib.InitAudioDevice();
            _ready = Raylib.IsAudioDeviceReady();
        }
        if (!_ready) Log.Info("No audio device: the game runs silent.");
    }

    /// <summary>
    /// A name with a path separator or ".." is refused, which keeps the lookup inside the audio
    /// folder. The first extension that exists wins: with both step.ogg and step.wav present,
    /// step.ogg is used.
    /// </summary>
    private string? FileOf(string clip)
    {
        if (_missing.Contains(clip) || clip.IndexOfAny(['/', '\\']) >= 0 || clip.Contains("..")) return null;
        foreach (var ext in Extensions)
        {
            var p = Path.Combine(_folder, clip + ext);
            if (File.Exists(p)) return p;
        }
        _missing.Add(clip);
        Log.Warning($"Sound clip missing: {clip}");
        return null;
    }

    public void Play(string clip, bool loop = false)
    {
        if (!_ready) return;
        if (loop)
        {
            if (!_music.TryGetValue(clip, out var m))
            {
                if (FileOf(clip) is not { } path) return;
                m = Raylib.LoadMusicStream(path);
                // Music is a struct, so the flag is set before the copy goes into the dictionary.
                m.Looping = true;
                _music[clip] = m;
            }
            // Stopping first rewinds the stream, so a repeated call starts the loop from its
            // beginning.
            Raylib.StopMusicStream(m);
            Raylib.PlayMusicStream(m);
            _looping.Add(clip);
            return;
        }
        if (!_sounds.TryGetValue(clip, out var s))
        {
            if (FileOf(clip) is not { } path) return;
            s = Raylib.LoadSound(path);
            _sounds[clip] = s;
        }
        // playing again restarts the clip
        Raylib.StopSound(s);
        Raylib.PlaySound(s);
    }

    public void Stop(string clip)
    {
        if (!_ready) return;
        if (_sounds.TryGetValue(clip, out var s)) Raylib.StopSound(s);
        if (_music.TryGetValue(clip, out var m)) { Raylib.StopMusicStream(m); _looping.Remove(clip); }
    }

    public bool IsPlaying(string clip)
    {
        if (!_ready) return false;
        if (_sounds.TryGetValue(clip, out var s) && Raylib.IsSoundPlaying(s)) return true;
        return _music.TryGetValue(clip, out var m) && Raylib.IsMusicStreamPlaying(m);
    }

    /// <summary>Feeds the music streams; call once a frame.</summary>
    public void Update()
    {
        if (!_ready) return;
        foreach (var clip in _looping) Raylib.UpdateMusicStream(_music[clip]);
    }

    /// <summary>
    /// Clips are unloaded while the device is still open, and it is closed last. Clearing _ready
    /// first makes later calls, a second Dispose included, return at once.
    /// </summary>
    public void Dispose()
    {
        if (!_ready) return;
        _ready = false;
        foreach (var s in _sounds.Values) Raylib.UnloadSound(s);
        foreach (var m in _music.Values) Raylib.UnloadMusicStream(m);
        _sounds.Clear();
        _music.Clear();
        Raylib.CloseAudioDevice();
    }
}
