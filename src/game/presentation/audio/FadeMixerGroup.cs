/*
 * Yields a coroutine that moves one mixer volume a step per frame, so it advances only while
 * something runs it.
 */
using System.Collections;

public static class FadeMixerGroup
{
    /// <summary>Moves a volume of the mixer between two linear levels, in real time.</summary>
    public static IEnumerator StartFade(AudioMixer? mixer, string parameterName, float duration, float from, float target)
    {
        mixer?.SetVolume(parameterName, AudioManager.VolumePercentageTodB(from));
        target = Math.Clamp(target, AudioManager.QuietestVolume, 1);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.UnscaledDeltaTime;
            // Blends the linear levels first and converts after: from 0 to 1, halfway is 0.5, then
            // its decibels.
            mixer?.SetVolume(parameterName, AudioManager.VolumePercentageTodB(MathEx.Lerp(from, target, elapsed / duration)));
            yield return null;
        }
    }
}
