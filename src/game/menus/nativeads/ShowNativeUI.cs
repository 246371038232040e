using System.Globalization;
using System.Text.Json;
using KVOR;

namespace Tavrel.Script;

/// <summary>Where a list with native ads sits.</summary>
public enum NativeUIType
{
    ModeSelect = 0,
    ItemSelect = 1,
    Achievement = 2,
    Stuff = 3,
    DailyView = 4,
    Spin = 5,
    Chest = 6,
    DailyReward = 7,
}

/// <summary>Adds as many native ads to a list as the remote configuration asks for.</summary>
public sealed class ShowNativeUI : Component
{
    private const string CountsKey = "native_ui";
    private const int MostItems = 3;
    private const float MenuItemScale = 1.1f;

    public NativeUIType nativeUIType { get; init; }

    /// <summary>Carries a <see cref="NativeUIOnItem"/>.</summary>
    public SceneObject? nativeUITemplate { get; init; }

    /// <summary>The native ad unit.</summary>
    public int ID { get; init; }

    /// <summary>This list's name among the remote counts.</summary>
    public string remoteConfig { get; init; } = "";

    /// <summary>Zero unless the remote counts are a JSON object with a whole number for this list.</summary>
    public int GetSpawnNum()
    {
        try
        {
            var text = DictRemoteData.Parse(FireBaseBridge.GetValueRemote(CountsKey).StringValue ?? "").GetValueOrDefault(remoteConfig);
            return int.TryParse(text, CultureInfo.InvariantCulture, out var count) ? Math.Min(count, MostItems) : 0;
        }
        catch (JsonException)
        {
            return 0;
        }
    }

    /// <summary>The host calls this once its own items are in the list.</summary>
    public void SpawnNativeUI(SceneObject parent)
    {
        if (nativeUITemplate is null)
            Log.Error($"{Owner.Name} has no native-ad item template");
        else if (remoteConfig == "")
            Log.Error($"{Owner.Name} is missing remote config for key: {remoteConfig}");
        else if (GetSpawnNum() is > 0 and var count)
            Spawn(nativeUITemplate, parent, count);
    }

    private void Spawn(SceneObject template, SceneObject list, int count)
    {
        switch (nativeUIType)
        {
            case NativeUIType.ModeSelect:
                AddItems(MenuItemScale, atRandomPlaces: false);
                break;
            case NativeUIType.ItemSelect or NativeUIType.Achievement:
                AddItems(scale: 1, atRandomPlaces: true);
                break;
            case NativeUIType.Stuff or NativeUIType.DailyView or NativeUIType.Spin or NativeUIType.Chest or NativeUIType.DailyReward:
                template.Instantiate(list).Require<NativeUIOnItem>().ShowAd(ID);
                break;
            default:
                Log.Warning($"{nativeUIType} is not handled in uiActions.");
                break;
        }

        void AddItems(float scale, bool atRandomPlaces)
        {
            for (var i = 0; i < count; i++)
            {
                var item = template.Instantiate(list);
                (item.LocalPosition, item.LocalScale) = (Vector3.Zero, new Vector3(scale));
                item.Require<NativeUIOnItem>().ShowAd(ID);
                if (atRandomPlaces)
                    item.SiblingIndex = Rng.Range(0, list.Children.Count);
            }
        }
    }
}
