namespace Framework.Expressions.V1;

/// <summary>Turns untyped callbacks into callbacks of a given delegate type, checking that their shapes match.</summary>
public static class DelegateConverter
{
    /// <summary>A callback of <paramref name="delegateType"/> that passes its one argument on untyped; null when no type is given.</summary>
    public static Delegate? ConvertAction1<TParam1>(Type? delegateType, Action<object?>? action)
    {
        if (delegateType is null)
        {
            return null;
        }

        ArgumentNullException.ThrowIfNull(action);
        Validate(delegateType, action);
        return Delegate.CreateDelegate(delegateType, new ActionWrapper<TParam1>(action), nameof(ActionWrapper<TParam1>.Invoke));
    }

    /// <summary>A callback of <paramref name="delegateType"/> whose untyped result is converted to <typeparamref name="TRet"/>; null when no type is given.</summary>
    public static Delegate? ConvertFunc<TRet>(Type? delegateType, Func<object?>? func)
    {
        if (delegateType is null)
        {
            return null;
        }

        ArgumentNullException.ThrowIfNull(func);
        Validate(delegateType, func);
        return Delegate.CreateDelegate(delegateType, new FuncWrapper<TRet>(func), nameof(FuncWrapper<TRet>.Invoke));
    }

    /// <summary>As <see cref="ConvertFunc{TRet}"/> for a callback of one argument, passed on untyped.</summary>
    public static Delegate? ConvertFunc1<TParam1, TRet>(Type? delegateType, Func<object?, object?>? func)
    {
        if (delegateType is null)
        {
            return null;
        }

        ArgumentNullException.ThrowIfNull(func);
        Validate(delegateType, func);
        return Delegate.CreateDelegate(delegateType, new Func1Wrapper<TParam1, TRet>(func), nameof(Func1Wrapper<TParam1, TRet>.Invoke));
    }

    public static void Validate(Type delegateType, Delegate callback)
    {
        if (!typeof(Delegate).IsAssignableFrom(delegateType))
        {
            throw new InvalidOperationException("delegate type is not a delegate");
        }

        var invoke = delegateType.GetMethod("Invoke")!;
        var given = callback.Method.GetParameters();
        if (invoke.GetParameters().Length != given.Length)
        {
            throw new InvalidOperationException("delegate and generic action don't have the same parameter count");
        }

        foreach (var parameter in given)
        {
            if (parameter.ParameterType != typeof(object))
            {
                throw new InvalidOperationException("func and delegate need to have the same parameter count.");
            }
        }
    }

    private static TRet Convert<TRet>(object? result)
    {
        if (result is null && !typeof(TRet).IsValueType)
        {
            return default!;
        }

        return (TRet)result!;
    }

    private sealed class ActionWrapper<TParam1>(Action<object?> action)
    {
        public void Invoke(TParam1 value) => action(value);
    }

    private sealed class FuncWrapper<TRet>(Func<object?> func)
    {
        public TRet Invoke() => Convert<TRet>(func());
    }

    private sealed class Func1Wrapper<TParam1, TRet>(Func<object?, object?> func)
    {
        public TRet Invoke(TParam1 value) => Convert<TRet>(func(value));
    }
}
