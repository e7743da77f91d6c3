/// <summary>Plays the music of the current stage's asset set through its first setup.</summary>
public class StageBGM : PlayBGM
{
    protected override void OnStart()
    {
        if (StageAssets.Find(StageManager.Instance.currentStage?.assetId)?.Get<AudioClip>("bgm") is not { } music)
            return;

        SfxSetups[0].clips = [music];
        UpdateSfxSetups();
        Play(0);
    }
}
