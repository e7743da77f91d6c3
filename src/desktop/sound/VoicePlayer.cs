/*
 * Mirrors the engine's list of voices onto device sounds. Follow first drops the sounds of voices
 * that have left the list, then makes or updates one for each voice that remains. Clips are
 * converted once and kept until Dispose. Once the device is found missing, a flag stops further
 * attempts.
 */
using Microsoft.Xna.Framework.Audio;

namespace Overleap.Desktop;

/// <summary>Keeps a sound going on the device for each of the engine's voices. Without a device the game goes on in silence.</summary>
internal sealed class VoicePlayer : IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect> effects = [];
    private readonly Dictionary<Voice, SoundEffectInstance> sounds = [];
    private bool hasNoDevice;

    public void Follow(IReadOnlyList<Voice> voices, bool pauseAll)
    {
        // Ended voices go first, which frees their instances before new ones are asked for.
        // Dictionary allows removal while it is enumerated.
        foreach (var (voice, sound) in sounds)
        {
            if (voices.Contains(voice))
                continue;

            sound.Dispose();
            sounds.Remove(voice);
        }

        try
        {
            for (var i = 0; i < voices.Count && !hasNoDevice; i++)
                Follow(voices[i], pauseAll || voices[i].IsPaused);
        }
        catch (NoAudioHardwareException)
        {
            hasNoDevice = true;
            Log.Warning("There is no sound device, so the game is silent.");
        }
        catch (InstancePlayLimitException)
        {
            // The device is full, and among so many sounds the newest is not missed.
        }
    }

    public void Dispose()
    {
        // The instances go before the effects they were made from.
        foreach (var resource in sounds.Values.Concat<IDisposable>(effects.Values))
            resource.Dispose();
    }

    private void Follow(Voice voice, bool isPaused)
    {
        var isNew = !sounds.TryGetValue(voice, out var sound);
        // A voice that is paused before it was heard gets no sound yet; it starts from the
        // beginning once it resumes.
        if (isNew && (isPaused || voice.Clip.Samples.IsEmpty))
            return;

        sound ??= sounds[voice] = EffectOf(voice.Clip).CreateInstance();
        sound.Volume = MathEx.Clamp01(voice.Volume);
        // The device takes pitch in octaves from -1 to 1: a rate of 2 gives 1, 1 gives 0 and 0.5
        // gives -1.
        sound.Pitch = MathF.Log2(Math.Clamp(voice.Pitch, 0.5f, 2));
        sound.IsLooped = voice.Loop;
        if (isNew)
            sound.Play();
        else if (isPaused && sound.State == SoundState.Playing)
            sound.Pause();
        else if (!isPaused && sound.State == SoundState.Paused)
            sound.Resume();
    }

    private SoundEffect EffectOf(AudioClip clip) =>
        effects.GetValueOrDefault(clip) ?? (effects[clip] = new SoundEffect(clip.Pcm.ToArray(), clip.SampleRate, AudioChannels.Mono));
}
