using Hollin.Scripts.Interfaces;
using Hollin.Scripts.Utilities.UserData;
using Newtonsoft.Json;

namespace Hollin.Blueprints;

/// <summary>Describes one archive of tables.</summary>
public sealed class BlueprintInfoData : ILocalData
{
    public string? Version;

    /// <summary>The archive's MD5 digest.</summary>
    public string? Hash;

    public string? Url;

    public void Init() { }
}

public sealed class FetchBlueprintInfo(IHandleUserDataServices handleUserDataServices)
{
    /// <summary>What the server says of its latest archive. Any failure is logged, and gives the saved description instead.</summary>
    public async GameTask<BlueprintInfoData?> GetBlueprintInfo(string fetchUri)
    {
        try
        {
            using var client = new HttpClient();
            var text = await Background.Await(client.GetStringAsync(fetchUri));
            return JsonConvert.DeserializeObject<Document>(text)?.Data?.Blueprint;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return await handleUserDataServices.Load<BlueprintInfoData>();
        }
    }

    private sealed record Document(Payload? Data);

    private sealed record Payload(BlueprintInfoData? Blueprint);
}
