/*
 * Connects the game's audio output to an SDL stream. Open starts the audio subsystem and wraps the
 * stream, which stays silent until SetPaused(false). From then on SDL calls Pull whenever it needs
 * more data, and Pull has the output fill small chunks that it puts into the stream. The output is
 * shared with the device's thread through a handle, which must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zindle.Engine.Audio;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Plays the world's mix on the default device, whichever that is at the time. The device pulls on its own thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// Counts floats, not pairs: 512 stereo pairs are 1024 floats, or 4096 bytes on the stack.
    /// </summary>
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Native code can carry only a pointer-sized number, so the handle stands for the output there
    /// and keeps it from being collected.
    /// </summary>
    private GCHandle<AudioOutput> output;
    /// <summary>
    /// SDL opens a device stream paused, so this matches its state from the start.
    /// </summary>
    private bool isPaused = true;

    private SoundDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        output = new GCHandle<AudioOutput>(World.Audio.OpenOutput());
        SDL_SetAudioStreamGetCallback(stream, &Pull, GCHandle<AudioOutput>.ToIntPtr(output));
    }

    /// <returns>A paused device, or null if the machine has none.</returns>
    public static SoundDevice? Open()
    {
        // Must come before SDL starts audio, which is when the sound library may begin to
        // complain.
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new SoundDevice(stream);

        Log.Warning($"There is no sound device, so the game plays in silence ({SDL_GetError()}).");
        return null;
    }

    public void SetPaused(bool paused)
    {
        if (paused == isPaused)
            return;

        isPaused = paused;
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still look up the handle when it is
        // freed.
        SDL_DestroyAudioStream(stream);
        output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint output, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int bytesPerPair = sizeof(float) * Channels;
        var chunk = stackalloc float[ChunkSamples];
        try
        {
            // Rounds up to whole stereo pairs of 8 bytes, so both channels stay in step. For 4100
            // bytes that is 513 pairs or 1026 floats, sent as chunks of 1024 and 2; for 0 bytes
            // the loop does not run.
            for (var left = (bytesWanted + bytesPerPair - 1) / bytesPerPair * Channels; left > 0; left -= ChunkSamples)
            {
                var count = Math.Min(left, ChunkSamples);
                GCHandle<AudioOutput>.FromIntPtr(output).Target.Fill(new Span<float>(chunk, count));
                // SDL copies the data into the stream, so the next round can reuse the chunk.
                SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            // Escaping into the device's thread would end the process on the spot, unsaved.
            Log.Exception(exception);
        }
    }
}
