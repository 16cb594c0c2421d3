using System.Text.Json.Serialization;

namespace Orvell.Sound;

/// <summary>The sound catalogue.</summary>
public sealed class SoundData
{
    public List<SoundElement> soundElements = [];

    public static SoundData Read(Assets assets) =>
        Json.Read<SoundData>(assets.ReadText("configuration/SoundData.json"));
}

/// <summary>How one named sound is played. Looping, persistence and fades count only for music.</summary>
public sealed class SoundElement
{
    public SoundName soundName;
    public Audio.AudioType audioType;

    /// <summary>The name of its recipe in assets/sounds.</summary>
    public string clip = "";
    public float volume = 1;
    public bool loop;
    public bool persist;
    public float fadeInSeconds;
    public float fadeOutSeconds;

    [JsonIgnore]
    public AudioClip? Clip { get => field ??= clip == "" ? null : AudioClip.Named(clip); init; }
}
