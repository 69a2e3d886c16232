/*
 * Opens the default playback device and binds up to four streams to it. Play takes them in turn,
 * so a fifth sound reuses the first voice. If no device opens, the list stays empty and Play does
 * nothing. Silence needs no SDL at all, and RunOptions defaults to it.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PennyRow.Desktop.Devices;

/// <summary>Plays clips on a few voices, which SDL mixes. Without an audio device it stays silent.</summary>
internal sealed unsafe class SdlAudio : IAudio, IDisposable
{
    private const int VoiceCount = 4;

    private readonly List<nint> voices = [];
    private int next;

    public SdlAudio()
    {
        // Comes before SDL opens the device, since ALSA would complain during that.
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format) : 0;
        for (int i = 0; i < VoiceCount && device != 0; i++)
        {
            var voice = SDL_CreateAudioStream(&format, &format);
            if (SDL_BindAudioStream(device, voice))
                voices.Add((nint)voice);
        }
    }

    public void Play(Sound sound, float volume)
    {
        if (voices.Count == 0)
            return;

        var voice = (SDL_AudioStream*)voices[next++ % voices.Count];
        // Drops what this voice still had to play; otherwise the new sound would queue behind it.
        SDL_ClearAudioStream(voice);
        SDL_SetAudioStreamGain(voice, volume);
        // SDL copies the samples, so they are pinned for this call only. The length is in bytes,
        // four a sample.
        fixed (float* samples = sound.Samples)
            SDL_PutAudioStreamData(voice, (nint)samples, sound.Samples.Length * sizeof(float));
        // No more data follows, so SDL releases any tail it holds back for conversion.
        SDL_FlushAudioStream(voice);
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    // On a machine without a sound card, ALSA would fill the terminal with its complaints.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}

internal sealed class Silence : IAudio
{
    public void Play(Sound sound, float volume)
    {
    }
}
