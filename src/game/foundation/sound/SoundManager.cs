/*
 * Owns the records of all sounds and moves them through their life. Static members go through
 * Instance, which finds or makes the manager and sets it up once. A record sits in the dictionary
 * of its channel while it plays or is paused; Update advances it and, once it has ended, moves it
 * to the pool and disables its source. A disabled source can then be lent to another record by
 * TakeIdleSource. Loading a scene drops activated records that are not persistent.
 */
using static Orvell.Sound.Audio;

namespace Orvell.Sound;

/// <summary>The game's sound service: a static front to a node that makes itself and owns every sound.</summary>
public sealed partial class SoundManager : Component
{
    private readonly Dictionary<int, Audio> musicAudio = [];
    private readonly Dictionary<int, Audio> soundsAudio = [];
    private readonly Dictionary<int, Audio> UISoundsAudio = [];
    /// <summary>
    /// Ended records of all three channels, which can share one dictionary because their ids come
    /// from the one audioCounter.
    /// </summary>
    private readonly Dictionary<int, Audio> audioPool = [];
    private readonly AudioSource sharedSource = new();
    private int audioCounter;
    private bool initialized;

    public static Node Gameobject => Instance.Node;

    /// <summary>The source of the one-shots.</summary>
    public static AudioSource GlobalAudioSource => Instance.sharedSource;

    internal static bool HasOneShotsToFinish =>
        Instance.soundsAudio.Values.Any(audio => audio is { IsBasicAudio: true, IsPlaying: true, Stopping: false });

    private static SoundManager Instance
    {
        get
        {
            // A manager already in a scene is preferred to a new one. Init runs at every access
            // and returns at once after the first.
            SoundManager manager = App.Current.State<State>().instance ??= Scenes.Find<SoundManager>() ?? CreateEmpty();
            manager.Init();
            return manager;
        }
    }

    /// <summary>The three channels, and then the pool.</summary>
    private Dictionary<int, Audio>[] AllRecords => field ??= [musicAudio, soundsAudio, UISoundsAudio, audioPool];

    /// <summary>Takes a disabled source away from the record that last used it.</summary>
    internal static AudioSource? TakeIdleSource(Node place)
    {
        AudioSource? idle = FindIdleSource(place);
        foreach (Dictionary<int, Audio> records in Instance.AllRecords)
        {
            foreach (Audio audio in records.Values)
            {
                // Without this, two records would hold one source, and the old one could disable
                // it while the new one plays.
                if (audio.OwnSource == idle)
                    audio.OwnSource = null;
            }
        }

        return idle;
    }

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    protected override void Update()
    {
        UpdateChannel(musicAudio);
        UpdateChannel(soundsAudio);
        UpdateChannel(UISoundsAudio);
    }

    private static SoundManager CreateEmpty()
    {
        var manager = new SoundManager();
        new Node("WendleSoundManager").With(manager).SetParent(null);
        return manager;
    }

    // Footsteps come this way, so it makes no list.
    private static AudioSource? FindIdleSource(Node place)
    {
        for (int i = 0; i < place.Components.Count; i++)
        {
            // The shared source is passed over even when disabled, since the one-shots depend on
            // it and no single record may own it.
            if (place.Components[i] is AudioSource { Enabled: false } source && source != GlobalAudioSource)
                return source;
        }

        AudioSource? idle = null;
        // Searches depth first and stops at the first hit; inactive children are skipped with
        // everything below them.
        for (int i = 0; idle is null && i < place.Children.Count; i++)
            idle = place.Children[i].IsActive ? FindIdleSource(place.Children[i]) : null;
        return idle;
    }

    private static Dictionary<int, Audio> Channel(AudioType type) => type switch
    {
        AudioType.Music => Instance.musicAudio,
        AudioType.Sound => Instance.soundsAudio,
        AudioType.UISound => Instance.UISoundsAudio,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private void Init()
    {
        if (initialized)
            return;

        // Set before the steps below, so that a call from them back through Instance would not run
        // the setup twice.
        initialized = true;
        Node.Add(sharedSource);
        Node.KeepAcrossLoads();
        LoadVolumes();
    }

    private void UpdateChannel(Dictionary<int, Audio> channel)
    {
        // Removing entries during the loop is allowed for a Dictionary in modern .NET, but adding
        // to the same one would break the enumeration. The pool is a different dictionary, so
        // adding there is fine.
        foreach ((int id, Audio audio) in channel)
        {
            audio.Update();
            // Tested after the update, so a record that ends in this frame leaves in this frame. A
            // paused record stays, and so does one whose source is still sounding.
            if (audio.IsPlaying || audio.Paused || audio.OwnSource is { IsPlaying: true })
                continue;
            audio.OwnSource?.Enabled = false;
            // A record that was reused from the pool is still there under its id, so a plain Add
            // would throw.
            audioPool.TryAdd(id, audio);
            channel.Remove(id);
        }
    }

    private void OnSceneLoaded(Scene scene)
    {
        foreach (Dictionary<int, Audio> records in AllRecords)
        {
            foreach ((int id, Audio audio) in records)
            {
                // Persistent records survive, and so do those prepared but not yet activated,
                // which the new scene may still start.
                if (audio.Persist || !audio.Activated)
                    continue;
                // A pooled record's source is left in place, as it may be lent again.
                if (records != audioPool)
                    audio.OwnSource?.DestroyComponent();
                records.Remove(id);
            }
        }
    }

    private sealed class State
    {
        public SoundManager? instance;
    }
}
