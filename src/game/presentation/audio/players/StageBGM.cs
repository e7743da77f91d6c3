/// <summary>Plays the music of the current stage's asset set through its first setup.</summary>
public class StageBGM : PlayBGM
{
    private const string DefaultSet = GameAssetSetManager.stageAssetPrefix + "default";

    protected override void OnStart()
    {
        var sets = GameAssetSetManager.Instance;
        var stageSet = sets.TryGetGameAssetSet(GameAssetSetManager.stageAssetPrefix + StageManager.Instance.currentStage?.assetId)
            ?? sets.GetGameAssetSet(DefaultSet);
        if (stageSet?.Get<AudioClip>("bgm") is not { } music)
            return;

        SfxSetups[0].clips = [music];
        UpdateSfxSetups();
        Play(0);
    }
}
