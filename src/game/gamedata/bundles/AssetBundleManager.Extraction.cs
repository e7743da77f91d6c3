/*
 * Fills the bundle folder from a zip archive that travels inside an asset pack, and skips the work
 * while the folder still matches the running build. ExtractAssetPackAsync lets one extraction run
 * at a time and turns exceptions into a result, while ExtractIfNeededAsync takes the steps in
 * order: check, retrieve, unpack, load the manifest, tidy the folder, record success. The stored
 * build id is the marker of completion: it is cleared before the first file is written and set
 * again last, so an interrupted run is repeated by the next call.
 */
using System.IO.Compression;

public partial class AssetBundleManager
{
    public const string ASSET_PACK_GUID_KEY = "ASSET_PACK_GUID";
    public const string ASSET_PACK_ASSET_BUNDLE_NAME = "assetbundles";

    private const string FolderFingerprintKey = "ASSET_PACK_FINGERPRINT";

    /// <summary>
    /// Guards the pack bundle, the counters and the folder. A second caller waits, then normally
    /// finds the folder complete and returns at once.
    /// </summary>
    private readonly SemaphoreSlim semaphore = new(1, 1);
    private AssetBundle? assetPackBundle;

    public IAssetPackService PackService { get; set; } = new LocalAssetPackService(Application.DataPath);

    /// <summary>The entries written by all extractions of this run.</summary>
    public int ExtractedEntries { get; private set; }

    /// <summary>The entries of the archive last opened.</summary>
    public int TotalEntries { get; private set; }

    /// <summary>False while the bundle folder has never been filled, or was left half-written.</summary>
    public bool HasFinishedExtraction => ExtractedBuild.Length > 0;

    private static string ExtractedBuild => Preferences.GetString(ASSET_PACK_GUID_KEY);

    /// <summary>Fills the bundle folder from the asset pack, unless it is still as this build left it. Never throws.</summary>
    public async Task<AssetPackExtractResult> ExtractAssetPackAsync(CancellationToken cancellationToken)
    {
        // Waits without the caller's token, because a cancellation thrown here would escape the
        // try block. A cancelled token is noticed by the first check inside it instead.
        await semaphore.WaitAsync(CancellationToken.None);
        var result = new AssetPackExtractResult();
        try
        {
            result.errorCode = await ExtractIfNeededAsync(cancellationToken);
        }
        catch (OperationCanceledException)
        {
            Log.Info("Extract Asset pack Cancelled");
        }
        catch (Exception error)
        {
            Log.Error("Asset pack extract error:" + error);
            result.errorCode = AssetDeliveryErrorCode.InternalError;
        }

        UnloadPack();
        GC.Collect();
        semaphore.Release();
        return result;
    }

    /// <summary>Deletes the files that the manifest does not know, and gives the bundles whose files are missing, by hash.</summary>
    public async Task<Dictionary<string, string>> EnumerateMissingAssetBundlesAsync()
    {
        var manifest = assetBundleManifest ?? throw new InvalidOperationException("The manifest is not loaded.");
        var missing = manifest.BundleNames
            .Where(name => manifest.GetHash(name).IsValid)
            .ToDictionary(name => manifest.GetHash(name).ToString());
        await FrameTask.RunInBackground(() =>
        {
            foreach (var file in Directory.GetFiles(assetBundlePath))
            {
                var name = Path.GetFileNameWithoutExtension(file);
                // Remove succeeds for a hash that the manifest lists, so known files leave the
                // dictionary and the rest are deleted. With hashes a and b listed and files a and
                // x present, x is deleted and b is returned as missing.
                if (name != MANIFEST_NAME && !missing.Remove(name))
                    File.Delete(file);
            }
        });
        return missing;
    }

    /// <summary>
    /// Keeps each entry directly inside the bundle folder once its name is combined with the path:
    /// "../x" and "C:x" are refused, and so is a directory entry such as "ui/".
    /// </summary>
    private static bool IsPlainFileName(string name) => name is not ("" or "." or "..") && name.IndexOfAny(['/', '\\', ':']) < 0;

    private async Task<AssetDeliveryErrorCode> ExtractIfNeededAsync(CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        if (await IsExtractedAsync())
            return AssetDeliveryErrorCode.NoError;

        Directory.CreateDirectory(assetBundlePath);
        token.ThrowIfCancellationRequested();
        (var error, assetPackBundle) = await PackService.RetrieveAsync(ASSET_PACK_ASSET_BUNDLE_NAME);
        if (error != AssetDeliveryErrorCode.NoError)
            return error;

        token.ThrowIfCancellationRequested();
        Unpack(await ReadArchiveAsync(token));
        token.ThrowIfCancellationRequested();
        await PackService.RemoveAsync(ASSET_PACK_ASSET_BUNDLE_NAME);

        token.ThrowIfCancellationRequested();
        // Has to follow the unpacking, which replaces the files, and precede the enumeration,
        // which needs a manifest. Bundles found missing are only logged and do not fail the
        // extraction.
        await LoadManifestAsync();
        foreach (var bundle in await EnumerateMissingAssetBundlesAsync())
            Log.Info($"Assetbundle missing file:{bundle}");

        // Taken after the enumeration has deleted unknown files; an earlier fingerprint would
        // include them and not match at the next check.
        Preferences.SetString(FolderFingerprintKey, await FingerprintFolderAsync());
        StoreExtractedBuild(Application.BuildId);
        return AssetDeliveryErrorCode.NoError;
    }

    private async Task<bool> IsExtractedAsync()
    {
        if (!Directory.Exists(assetBundlePath) || !HasFinishedExtraction || ExtractedBuild != Application.BuildId)
            return false;

        var fingerprint = await FingerprintFolderAsync();
        // Without a stored fingerprint the fallback makes the comparison succeed, so the matching
        // build id alone decides. An empty folder is refused either way.
        return fingerprint.Length > 0 && fingerprint == Preferences.GetString(FolderFingerprintKey, fallback: fingerprint);
    }

    /// <summary>Changes when a file is lost or damaged, which would otherwise spoil every later run. Empty for an empty folder.</summary>
    private Task<string> FingerprintFolderAsync() => FrameTask.RunInBackground(() => string.Concat(Directory.GetFiles(assetBundlePath)
        .Order(StringComparer.Ordinal)
        .Select(file => $"{AssetArchive.Checksum(File.ReadAllBytes(file)):x8}")));

    private async Task<byte[]> ReadArchiveAsync(CancellationToken token)
    {
        var pack = assetPackBundle ?? throw new InvalidDataException("The pack service gave no bundle.");
        var archive = await pack.LoadAssetAsync<TextAsset>(BASE_PATH);
        token.ThrowIfCancellationRequested();
        // Copied before UnloadPack, which destroys the loaded asset along with its bundle.
        var bytes = archive?.Bytes.ToArray() ?? throw new InvalidDataException("The pack holds no archive.");
        UnloadPack();
        return bytes;
    }

    private void Unpack(byte[] bytes)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
        // Checks all names before anything is changed, so a refused archive leaves both the folder
        // and the stored id as they were.
        if (archive.Entries.FirstOrDefault(entry => !IsPlainFileName(entry.FullName)) is { } hostile)
            throw new InvalidDataException($"The archive entry \"{hostile.FullName}\" is not a plain file name.");

        // From here until the id is stored again, an interruption must not leave the folder looking complete.
        StoreExtractedBuild("");
        TotalEntries = archive.Entries.Count;
        foreach (var entry in archive.Entries)
        {
            // Overwrites, since files from an earlier build or an interrupted run may still be
            // there and would otherwise make the extraction throw.
            entry.ExtractToFile(Path.Combine(assetBundlePath, entry.FullName), overwrite: true);
            ExtractedEntries++;
        }
    }

    private static void StoreExtractedBuild(string buildId)
    {
        Preferences.SetString(ASSET_PACK_GUID_KEY, buildId);
        Preferences.Save();
    }

    /// <summary>
    /// May be called repeatedly: ReadArchiveAsync frees the pack early, and ExtractAssetPackAsync
    /// calls this again to cover runs that ended before that.
    /// </summary>
    private void UnloadPack()
    {
        assetPackBundle?.Unload(true);
        assetPackBundle = null;
    }

    /// <summary>How an extraction ended; one that was cancelled reports no error.</summary>
    public class AssetPackExtractResult
    {
        public AssetDeliveryErrorCode errorCode;
    }
}
