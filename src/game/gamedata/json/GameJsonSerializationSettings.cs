/*
 * Builds the JSON settings for save files, game content, embedded parameters, assets and map data
 * from one shared base. Create supplies the type names, binder, converters and error handler;
 * ForDocuments copies that base and adds the writable-only resolver and UTC dates.
 * JsonSettingsExtensions makes a serializer from these settings for each call: reads report errors
 * through HandleDeserializationError, while writes drop that handler and throw.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using ErrorEventArgs = Newtonsoft.Json.Serialization.ErrorEventArgs;

/// <summary>The settings for every JSON text of the game. Use them through <see cref="JsonSettingsExtensions"/>.</summary>
public static class GameJsonSerializationSettings
{
    public static readonly JsonSerializerSettings SaveFileJsonSerializationSettings =
        ForDocuments(Formatting.None, new AssetObjectJsonConverter());

    public static readonly JsonSerializerSettings GameConfigJsonSerializationSettings = ForDocuments(
        Formatting.Indented,
        new SerializableDictionaryJsonConverter(),
        new JsonStringObjectJsonConverter(),
        new DateTimeSerializableConverter(),
        new EnumFlagConverter(),
        new RangeIntConverter(),
        new RangeDoubleConverter(),
        new HexCoordsJsonConverter());

    /// <summary>
    /// Built by Create alone, so it keeps the default contract resolver and date handling that the
    /// document settings replace.
    /// </summary>
    public static readonly JsonSerializerSettings GameConfigParametersSerializationSettings = Create(new EnumFlagConverter());

    public static readonly JsonSerializerSettings AssetObjectJsonSerializationSettings =
        ForDocuments(Formatting.None, new AssetObjectJsonConverter());

    public static readonly JsonSerializerSettings MapDataJsonSerializationSettings =
        ForDocuments(Formatting.None, new AssetObjectJsonConverter(), new ReactivePropertyJsonConverter(), new HexCoordsJsonConverter());

    /// <summary>Logs an error met while reading and lets the reader go on. The member that failed keeps the value it had.</summary>
    public static void HandleDeserializationError(object? sender, ErrorEventArgs args)
    {
        var context = args.ErrorContext;
        context.Handled = true;
        LogError(context.Error, context.Path, context.OriginalObject);
    }

    /// <summary>
    /// Also called by TryRead for an exception that escaped the handler, with null for filled.
    /// </summary>
    internal static void LogError(Exception error, string path, object? filled)
    {
        // A failed static constructor surfaces as a TypeInitializationException, directly or one
        // level down, whose own message hides the real fault, so the cause is logged first.
        if ((error as TypeInitializationException ?? error.InnerException as TypeInitializationException)?.InnerException is { } cause)
            Log.Error(cause.Message + "  " + cause.StackTrace);

        var message = $"{error.Message} {error.InnerException?.Message}";
        Log.Error($"Deserialization error:{message} path: {path} obj: {filled} stacktrace: {error.StackTrace}");
    }

    /// <summary>
    /// Auto writes a $type where a value's runtime type differs from its declared one; the binder
    /// shortens that name on writing and checks it on reading.
    /// </summary>
    private static JsonSerializerSettings Create(params JsonConverter[] converters) => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new OmitAssemblyNameSerializationBinder(),
        Converters = converters,
        Error = HandleDeserializationError,
    };

    /// <summary>For documents that are written and read back, and so hold only what can be assigned.</summary>
    private static JsonSerializerSettings ForDocuments(Formatting formatting, params JsonConverter[] converters) => new(Create(converters))
    {
        ContractResolver = new WritablePropertiesOnlyResolver(),
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        Formatting = formatting,
    };
}
