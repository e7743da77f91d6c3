/*
 * Sets a flag on the player's character, waits until that character reports its combo skill
 * paused, then runs the base body. Release resets both values once that body passes, or from
 * Dispose if the step ends sooner.
 */
namespace Pemberlux.Tutorial;

/// <summary>Holds the player's next combo skill at its start until the player presses.</summary>
public class PauseComboSkillStep : ClickButtonStep
{
    private PlayerCharacter? heldCharacter;

    protected override bool IsBattleWaiting => true;

    public override async Task<bool> RunTask(CancellationTokenSource? source)
    {
        heldCharacter = PlayerView?.GetComponent<PlayerCharacter>();
        if (heldCharacter is null)
        {
            Log.Error("Player performer not found");
            return true;
        }

        heldCharacter.pauseForComboSkill = true;
        await heldCharacter.comboSkillPaused.Where(paused => paused).NextAsync(StopToken(source));
        if (!await base.RunTask(source))
            return false;

        Release();
        return true;
    }

    public override void Dispose()
    {
        base.Dispose();
        Release();
    }

    private void Release()
    {
        if (heldCharacter.OrNone() is not { } character)
            return;

        // Forgotten here, so that Dispose after a normal finish cannot lift a hold that a later
        // step has set.
        heldCharacter = null;
        character.pauseForComboSkill = false;
        character.comboSkillPaused.Value = false;
    }
}
