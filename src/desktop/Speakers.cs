/*
 * Plays a mixer's sound through an SDL stream that pulls samples by calling Feed. TryOpen starts
 * SDL's audio and opens the stream, which stays paused until Connect supplies a mixer. Native code
 * finds the managed object through a GCHandle, which must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorrel.Desktop;

/// <summary>The default audio device, fed on its own thread so that a slow frame leaves no gap in the sound.</summary>
public sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private readonly float[] buffer = new float[2048];
    private readonly SDL_AudioStream* stream;
    private GCHandle<Speakers> self;
    /// <summary>
    /// Volatile because Connect writes it on the caller's thread and Feed reads it on the audio
    /// thread.
    /// </summary>
    private volatile Mixer? mixer;

    private Speakers()
    {
        self = new GCHandle<Speakers>(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        nint handle = GCHandle<Speakers>.ToIntPtr(self);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
    }

    /// <summary>Null on a machine without sound, which is no error.</summary>
    public static Speakers? TryOpen()
    {
        using var quiet = new QuietLibraries();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var speakers = new Speakers();
        if (speakers.stream is not null)
            return speakers;
        // Also undoes the SDL_InitSubSystem above, which had succeeded.
        speakers.Dispose();
        return null;
    }

    public void Connect(Mixer mixer)
    {
        // Set before the stream resumes, so that the first samples already come from the mixer.
        this.mixer = mixer;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, Feed can no longer be called with the
        // handle freed below.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        Speakers speakers = GCHandle<Speakers>.FromIntPtr(handle).Target;
        fixed (float* samples = speakers.buffer)
        {
            // A request larger than the buffer is met in pieces: 20000 bytes are 5000 floats, sent
            // as 2048, 2048 and 904.
            for (int left = bytesWanted / sizeof(float); left > 0; left -= speakers.buffer.Length)
            {
                int count = Math.Min(left, speakers.buffer.Length);
                speakers.mixer?.Read(new Span<float>(samples, count));
                SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
            }
        }
    }
}
