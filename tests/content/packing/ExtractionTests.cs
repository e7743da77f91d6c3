/*
 * Checks how the game unpacks its asset pack into the player's folder, and when it does so again.
 * The constructor builds sound content, and the tests then damage the pack or the extracted files
 * and start the game anew. Start launches a host, extracts and returns the number of files
 * written; Extract runs the same step on a host that the test holds and returns the error code.
 * Player data lasts between hosts, which is what makes a second start meaningful.
 */
using static AssetDeliveryErrorCode;

namespace Overleap.Content.Tests;

public sealed class ExtractionTests : IDisposable
{
    private readonly SourceFolder content = new();

    public ExtractionTests() => Assert.Empty(content.Build());

    private static AssetBundleManager Bundles => AssetBundleManager.Instance;

    /// <summary>
    /// Stays empty until an extraction has succeeded, and then holds the id of the build that was
    /// extracted.
    /// </summary>
    private static string ExtractedBuild => Preferences.GetString(AssetBundleManager.ASSET_PACK_GUID_KEY);

    private string BundleFolder => Path.Combine(content.PlayerData, AssetBundleManager.BASE_PATH);

    private string PackFile => Path.Combine(content.Output, AssetBundleManager.ASSET_PACK_ASSET_BUNDLE_NAME);

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_second_start_extracts_nothing_until_the_folder_is_lost_or_emptied()
    {
        var files = Start();
        // The count includes the manifest, which lies in the same folder as the bundles.
        Assert.Equal(Directory.GetFiles(BundleFolder).Length, files);
        Assert.Equal(0, Start());

        Directory.Delete(BundleFolder, recursive: true);
        Assert.Equal(files, Start());

        // Here the folder itself remains, so its mere existence must not pass for a finished
        // extraction.
        Array.ForEach(Directory.GetFiles(BundleFolder), File.Delete);
        Assert.Equal(files, Start());
    }

    [Fact]
    public void One_damaged_or_lost_file_leads_to_a_fresh_extraction()
    {
        var files = Start();
        var manifest = Path.Combine(BundleFolder, AssetBundleManager.MANIFEST_NAME);
        var sound = File.ReadAllBytes(manifest);

        // One bit of byte 20 changes and the length does not, so a comparison of sizes would miss
        // it.
        File.WriteAllBytes(manifest, [.. sound[..20], (byte)(sound[20] ^ 1), .. sound[21..]]);
        Assert.Equal(files, Start());
        Assert.Equal(sound, File.ReadAllBytes(manifest));

        File.Delete(Directory.GetFiles(BundleFolder).First(file => file != manifest));
        Assert.Equal(files, Start());
        // The repair has to last: the start after it finds nothing left to do.
        Assert.Equal(0, Start());
    }

    [Fact]
    public void Changed_content_is_extracted_afresh_and_only_the_bundle_folder_loses_its_stale_files()
    {
        var files = Start();
        // The save lies beside the bundle folder, where the clearing of old files must not reach.
        var save = Path.Combine(content.PlayerData, "TestSave.sav");
        File.WriteAllText(save, "progress");
        content.Edit("{ 'maps/pond': { radius: 2 } }");

        using var host = content.BuildAndStart();

        Assert.NotNull(Bundles.LoadAsset<TextAsset>("MapData/pond"));
        // A file left over from the earlier build would raise the number above that of the first
        // start.
        Assert.Equal(files, Directory.GetFiles(BundleFolder).Length);
        Assert.True(File.Exists(save));
    }

    [Fact]
    public void An_extraction_of_the_same_build_that_is_cut_short_is_done_again_at_the_next_start()
    {
        var files = Start();
        var obstacle = Directory.GetFiles(BundleFolder).First(file => Path.GetFileName(file) != AssetBundleManager.MANIFEST_NAME);
        Directory.Delete(BundleFolder, recursive: true);
        // A folder that bears the name of a bundle's file makes writing that file fail, which cuts
        // the extraction short.
        Directory.CreateDirectory(obstacle);
        using (var host = content.Launch())
        {
            host.ExpectError("Asset pack extract error:");
            Assert.Equal(InternalError, Extract(host));
        }

        Directory.Delete(obstacle);
        // Some files were written before the failure, and the recorded build is the same one.
        // Neither may persuade the next start that the work is done.
        Assert.NotEmpty(Directory.GetFiles(BundleFolder));
        Assert.Equal(files, Start());
    }

    [Theory]
    [InlineData("../TestSave.sav")]
    [InlineData("..\\TestSave.sav")]
    [InlineData("{player}/TestSave.sav")]
    [InlineData("C:TestSave.sav")]
    [InlineData("..")]
    [InlineData(".")]
    public void A_hostile_entry_name_fails_the_extraction_before_anything_is_written(string name)
    {
        // The harmless entry comes first, so it would be on disk if names were checked one at a
        // time while writing.
        WritePack([("harmless", [1]), (name.Replace("{player}", content.PlayerData), [2])]);
        using var host = content.Launch();
        host.ExpectError("is not a plain file name");

        Assert.Equal(InternalError, Extract(host));
        Assert.Empty(Directory.GetFiles(content.PlayerData, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("missing", BundleUnavailable)]
    [InlineData("flipped bit", AssetBundleLoadingError)]
    [InlineData("no archive", InternalError)]
    [InlineData("bad archive", InternalError)]
    [InlineData("bad manifest", InternalError)]
    public void A_damaged_pack_gives_an_error_and_a_sound_one_is_extracted_afterwards(string damage, AssetDeliveryErrorCode expected)
    {
        // Kept to put the pack back once the damaged one has been refused.
        var sound = File.ReadAllBytes(PackFile);
        // The last arm serves "flipped bit" and also "missing", whose file is deleted straight
        // afterwards.
        File.WriteAllBytes(PackFile, damage switch
        {
            "no archive" => new AssetArchive().ToBytes(),
            "bad archive" => AssetPack.Wrap([1, 2, 3]),
            "bad manifest" => AssetPack.Wrap(AssetPack.Zip([("manifest", [1, 2, 3])])),
            _ => [.. sound[..100], (byte)(sound[100] ^ 1), .. sound[101..]],
        });
        if (damage == "missing")
            File.Delete(PackFile);
        using var host = content.Launch();
        if (expected == InternalError)
            host.ExpectError("Asset pack extract error:");

        Assert.Equal((expected, ""), (Extract(host), ExtractedBuild));

        File.WriteAllBytes(PackFile, sound);
        // The same host tries again, so a failure must not block later attempts within one run of
        // the game.
        Assert.Equal((NoError, Application.BuildId), (Extract(host), ExtractedBuild));
    }

    [Fact]
    public void A_cancelled_extraction_reports_no_error_and_the_one_waiting_behind_it_does_the_work_once()
    {
        using var host = content.Launch();
        using var abandoned = new CancellationTokenSource();
        // WhenAll goes through the sequence at once, so the three calls have begun before the
        // first is cancelled. The other two have tokens that cannot be cancelled.
        var tries = Task.WhenAll(new[] { abandoned.Token, default, default }.Select(Bundles.ExtractAssetPackAsync));
        abandoned.Cancel();

        Assert.All(host.Run(tries), result => Assert.Equal(NoError, result.errorCode));
        Assert.Single(host.Log, entry => entry.Message == "Extract Asset pack Cancelled");
        // The count equals one full set of entries, although two calls were left to finish.
        Assert.Equal((Bundles.TotalEntries, Application.BuildId), (Bundles.ExtractedEntries, ExtractedBuild));
    }

    [Fact]
    public void A_bundle_that_the_archive_lacks_is_logged_and_a_file_that_the_manifest_lacks_is_deleted()
    {
        var lost = new PackedBundle("lost", [1], []);
        // The first of the bundle's files is its manifest, so the pack names the bundle lost
        // without containing it.
        WritePack([AssetPack.FilesOf([lost]).First(), ("stray", [2]), ("manifest.old", [3])]);
        using var host = content.Launch();

        Assert.Equal(NoError, Extract(host));
        Assert.Contains(host.Log, entry => entry.Message == $"Assetbundle missing file:[{lost.Hash}, lost]");
        // The stray file goes, while manifest.old is expected to stay.
        Assert.Equal(["manifest", "manifest.old"], Directory.GetFiles(BundleFolder).Select(Path.GetFileName).Order());
    }

    private static AssetDeliveryErrorCode Extract(HeadlessHost host) => host.Run(Bundles.ExtractAssetPackAsync(default)).errorCode;

    private void WritePack((string Name, byte[] Bytes)[] files) => File.WriteAllBytes(PackFile, AssetPack.Wrap(AssetPack.Zip(files)));

    /// <returns>The number of files that this start of the game extracted.</returns>
    private int Start()
    {
        // The host is disposed on return, so each call is a separate start over the same player
        // data.
        using var host = content.Launch();
        Assert.Equal(NoError, Extract(host));
        return Bundles.ExtractedEntries;
    }
}
