using System.Collections;
using System.Globalization;

// Driving the character's and the weapon's animator, and waiting for their states.
public partial class GameboardEntityPerformer
{
    public const string IdleAnimId = "Idle";
    public const string DamageAnimId = "Damage";

    private const string AliveAnimId = "Alive";
    private const string DeadAnimId = "Dead";
    private const string BaseLayer = "Base Layer";
    private const int MaxFramesToEnterState = 20;
    private const int MaxFramesInState = 10_000;

    /// <summary>The parameter last set, or the state last waited for.</summary>
    public string curAnimId { get; private set; } = "";

    /// <summary>A disabled animator holds its pose, which is how a frozen piece is shown.</summary>
    public void SetEnableAnimator(bool isEnable)
    {
        animator.SetEnable(isEnable);
        weaponAnimator.SetEnable(isEnable);
    }

    public void TriggerAnimator(string triggerName, bool isTrigger)
    {
        SetEnableAnimator(true);
        animator?.SetBool(triggerName, isTrigger);
        weaponAnimator?.SetBool(triggerName, isTrigger);
        if (isTrigger)
        {
            curAnimId = triggerName;
        }
    }

    public Task TriggerAnimatorAsync(string stateName, float waitPercentage) => TriggerAnimatorAsync(stateName, stateName, waitPercentage);

    /// <summary>Plays a state and waits for it; a view that lacks either animator or their controller does nothing.</summary>
    public async Task TriggerAnimatorAsync(string stateName, string triggerName, float waitPercentage)
    {
        if (animController is null || animator is null || weaponAnimator is null)
        {
            return;
        }

        SetEnableAnimator(true);
        await RunRoutine(PlayAndWaitForAnim(stateName, triggerName, waitPercentage));
    }

    /// <summary>Fires a trigger and waits for a share of the current state's length, or until a clip ends the wait.</summary>
    public IEnumerator PlayAndWaitForAnim(string stateName, string triggerName, float waitPercentage)
    {
        if (animController is not { } controller || animator is not { } character)
        {
            yield break;
        }

        var targetPath = string.Format(CultureInfo.InvariantCulture, "{0}.{1}", BaseLayer, stateName);
        controller.TriggerAnimation(triggerName);
        weaponAnimator?.SetTrigger(triggerName);
        curAnimId = stateName;
        while (character.CurrentState.FullPath != targetPath && !controller.awaitMe)
        {
            yield return null;
        }

        var secondsLeft = character.CurrentState.Length * waitPercentage;
        for (var frame = 0; secondsLeft > 0 && frame < MaxFramesInState && controller.awaitMe; frame++)
        {
            secondsLeft -= Time.DeltaTime;
            yield return null;
        }
    }

    /// <summary>Runs an action once a state has played through, or as soon as it is plain that it will not.</summary>
    public IEnumerator AwaitAnimComplete(string animName, Action followAction)
    {
        if (animator is { } character && character.HasState(animName))
        {
            yield return WaitForEndOfState(character, animName);
        }

        followAction();
    }

    /// <summary>Goes back to the idle pose, unless the piece is frozen.</summary>
    public Task DoIdle()
    {
        if (entity.statusEffectHandler.statusEffects.Exists(IsFreeze))
        {
            SetEnableAnimator(false);
        }
        else
        {
            TriggerAnimator(IdleAnimId, true);
        }

        return Task.CompletedTask;
    }

    public void DoOnDamagedPreview()
    {
        animator?.SetBool(IdleAnimId, false);
        TriggerAnimator(DamageAnimId, true);
    }

    private static IEnumerator WaitForEndOfState(Animator character, string stateName)
    {
        for (var frame = 1; character.IsActiveAndEnabled && !character.CurrentState.IsName(stateName); frame++)
        {
            yield return null;
            if (frame == MaxFramesToEnterState)
            {
                Log.Error($"Incorrect Animaiton : {character.CurrentState.NameHash}");
                yield break;
            }
        }

        while (character.IsActiveAndEnabled && character.CurrentState.NormalizedTime < 1)
        {
            yield return null;
        }
    }

    /// <summary>Destruction stops a routine as if it had ended, so it is told apart here.</summary>
    private async Task RunRoutine(IEnumerator steps)
    {
        await StartRoutine(steps);
        DestroyToken.ThrowIfCancellationRequested();
    }

    private void TriggerAttack() => TriggerAnimator(attackNames.RandomItem(), true);

    private void TriggerDeath()
    {
        SetEnableAnimator(true);
        animator?.SetBool(AliveAnimId, false);
        weaponAnimator?.SetTrigger(DeadAnimId);
    }
}
