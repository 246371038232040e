namespace Hollin.Scripts.Interfaces;

/// <summary>A saved record. Its public members are stored as JSON, under the bare name of its class.</summary>
public interface ILocalData
{
    /// <summary>Fills in the defaults of a record for which nothing was stored.</summary>
    void Init();
}

/// <summary>Marks a record whose loaded values are not to be copied into a live instance.</summary>
public interface IIgnoreCreateFromReflection;
