using System.Reflection;
using Hollin.Scripts.Utilities.LogService;
using Hollin.Scripts.Utilities.UserData;
using Hollin.Signals;

namespace Hollin.Blueprints;

/// <summary>Fills every table at start-up, side by side on worker threads. All signals are fired on the main one.</summary>
public partial class BlueprintReaderManager(
    SignalBus signalBus,
    ILogService logService,
    IHandleUserDataServices handleUserDataServices,
    BlueprintConfig blueprintConfig,
    BlueprintDownloader blueprintDownloader,
    IReadOnlyList<IGenericBlueprintReader> blueprints)
{
    private readonly ReadBlueprintProgressSignal readBlueprintProgressSignal = new();

    /// <summary>Fails only if the archive cannot be downloaded or unpacked. A table that cannot be read is logged.</summary>
    public virtual async GameTask LoadBlueprint()
    {
        logService.Log("[BlueprintReader] Start loading");
        signalBus.Fire(new LoadBlueprintDataProgressSignal { Percent = blueprintConfig.IsResourceMode ? 1 : 0 });
        var listRawBlueprints = blueprintConfig.IsResourceMode ? [] : await FetchArchive();

        if (await ReadAllBlueprint(listRawBlueprints) is { } failure)
            logService.Exception(failure);
        else
            Log.Info("LOAD ALL BLUEPRINTS");

        logService.Log("[BlueprintReader] All blueprint are loaded");
        signalBus.Fire<LoadBlueprintDataSucceedSignal>();
    }

    private static async GameTask<Exception?> FailureOf(GameTask task)
    {
        try
        {
            await task;
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    /// <summary>Ends when no table is being filled any more, with the first failure if there was one.</summary>
    private async GameTask<Exception?> ReadAllBlueprint(Dictionary<string, string> listRawBlueprints)
    {
        if (!HasArchive)
            logService.Warning($"[BlueprintReader] {blueprintConfig.BlueprintZipFilepath} is not exists!!!, Continue load from resource");

        (readBlueprintProgressSignal.MaxBlueprint, readBlueprintProgressSignal.CurrentProgress) = (blueprints.Count, 0);
        signalBus.Fire(readBlueprintProgressSignal);

        var failures = await Wait.AllResults(blueprints.Select(table => FailureOf(OpenReadBlueprint(table, listRawBlueprints))));
        return Array.Find(failures, failure => failure is not null);
    }

    private async GameTask OpenReadBlueprint(IGenericBlueprintReader blueprintReader, Dictionary<string, string> listRawBlueprints)
    {
        if (blueprintReader.GetType().GetCustomAttribute<BlueprintReaderAttribute>() is not { } file)
        {
            logService.Warning($"[BlueprintReader] Class {blueprintReader.GetType().FullName} does not have BlueprintReaderAttribute yet");
            return;
        }

        if (file.BlueprintScope == BlueprintScope.Server)
            return;

        var text = TextOf(file, listRawBlueprints);
        if (text is "")
        {
            var place = file.IsLoadFromResource ? "resource folder" : "local folder";
            logService.Warning($"[BlueprintReader] Unable to load {file.DataPath} from {place}!!!");
            return;
        }

        await Background.Await(Task.Run(() => blueprintReader.DeserializeFromCsv(text)));
        readBlueprintProgressSignal.CurrentProgress++;
        signalBus.Fire(readBlueprintProgressSignal);
    }

    private string TextOf(BlueprintReaderAttribute file, Dictionary<string, string> listRawBlueprints)
    {
        if (!blueprintConfig.IsResourceMode && !file.IsLoadFromResource)
        {
            if (listRawBlueprints.TryGetValue(file.DataPath + blueprintConfig.BlueprintFileType, out var downloaded))
                return downloaded;

            logService.Warning(
                $"[BlueprintReader] Blueprint {file.DataPath} is not exists at the local folder, try to load from resource folder");
        }

        try
        {
            return World.Assets.Load<TextAsset>(blueprintConfig.ResourceBlueprintPath + file.DataPath).Text;
        }
        catch (Exception exception)
        {
            logService.Exception(exception, $"Load {file.DataPath} blueprint error!!!");
            return "";
        }
    }
}
