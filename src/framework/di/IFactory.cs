/*
 * Lets a caller obtain a value through Create without naming the class that makes it; the bare
 * IFactory has no Create, so code that holds only that must cast to a typed form first.
 */
namespace Hollin.DI;

/// <summary>Marks something that makes values. The typed forms take from none to ten arguments.</summary>
public interface IFactory;

/// <summary>
/// Covariance lets a factory of a derived class stand in for one of its base class, but not a
/// factory of int for one of object.
/// </summary>
public interface IFactory<out TValue> : IFactory
{
    TValue Create();
}

/// <summary>
/// The result type comes last: with int and string, Create takes an int and returns a string.
/// </summary>
public interface IFactory<in T1, out TValue> : IFactory
{
    TValue Create(T1 arg1);
}

public interface IFactory<in T1, in T2, out TValue> : IFactory
{
    TValue Create(T1 arg1, T2 arg2);
}

public interface IFactory<in T1, in T2, in T3, out TValue> : IFactory
{
    TValue Create(T1 arg1, T2 arg2, T3 arg3);
}

public interface IFactory<in T1, in T2, in T3, in T4, out TValue> : IFactory
{
    TValue Create(T1 arg1, T2 arg2, T3 arg3, T4 arg4);
}

public interface IFactory<in T1, in T2, in T3, in T4, in T5, out TValue> : IFactory
{
    TValue Create(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5);
}

public interface IFactory<in T1, in T2, in T3, in T4, in T5, in T6, out TValue> : IFactory
{
    TValue Create(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6);
}

public interface IFactory<in T1, in T2, in T3, in T4, in T5, in T6, in T7, out TValue> : IFactory
{
    TValue Create(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7);
}

public interface IFactory<in T1, in T2, in T3, in T4, in T5, in T6, in T7, in T8, out TValue> : IFactory
{
    TValue Create(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7, T8 arg8);
}

public interface IFactory<in T1, in T2, in T3, in T4, in T5, in T6, in T7, in T8, in T9, out TValue> : IFactory
{
    TValue Create(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7, T8 arg8, T9 arg9);
}

/// <summary>
/// Inherits none of the shorter forms, so a class that implements this one offers fewer arguments
/// only by implementing those too.
/// </summary>
public interface IFactory<in T1, in T2, in T3, in T4, in T5, in T6, in T7, in T8, in T9, in T10, out TValue> : IFactory
{
    TValue Create(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7, T8 arg8, T9 arg9, T10 arg10);
}
