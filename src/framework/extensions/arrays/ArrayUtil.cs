namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Single lines of a grid whose cells are [x, y], and small array helpers. The lines read are deferred.</summary>
public static class ArrayUtil
{
    public static IEnumerable<T> ValuesAtX<T>(this T[,] array, int x)
    {
        for (var y = 0; y < array.GetLength(1); y++)
            yield return array[x, y];
    }

    public static IEnumerable<T> ValuesAtY<T>(this T[,] array, int y)
    {
        for (var x = 0; x < array.GetLength(0); x++)
            yield return array[x, y];
    }

    public static void SetValuesAtX<T>(this T[,] array, int x, T val)
    {
        for (var y = 0; y < array.GetLength(1); y++)
            array[x, y] = val;
    }

    public static void SetValuesAtY<T>(this T[,] array, int y, T val)
    {
        for (var x = 0; x < array.GetLength(0); x++)
            array[x, y] = val;
    }

    public static T SecondLast<T>(this T[] array) => array[^2];

    /// <summary>An array with a new instance at every position.</summary>
    public static T[] MakeNew<T>(int count) where T : new() => Array.ConvertAll(new T[count], _ => new T());
}
