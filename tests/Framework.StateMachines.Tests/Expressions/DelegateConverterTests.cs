/*
 * Exercises the converter that wraps a callback so it can be used as a requested delegate type.
 * The success cases cast the result to that type and invoke it, and the failure cases compare the
 * exact exception message, so rewording a message in the converter breaks them.
 */
using Framework.Expressions.V1;
using Framework.Fsm.V1;

namespace Framework.StateMachines.Tests.Expressions;

public class DelegateConverterTests
{
    private delegate void TwoArguments(object a, object b);

    /// <summary>
    /// The callback is null too, so a null result also shows that a missing callback is not refused
    /// when no delegate type is given.
    /// </summary>
    [Fact]
    public void WithoutADelegateTypeNothingIsConvertedOrChecked() => Assert.Null(DelegateConverter.ConvertFunc<bool>(null, null));

    [Fact]
    public void ConvertedCallbacksPassArgumentsOnAndConvertResults()
    {
        object? seen = null;
        var plainGuard = (FsmPlainConditionDelegate)DelegateConverter.ConvertFunc<bool>(typeof(FsmPlainConditionDelegate), () => true)!;
        var action = (Action<string>)DelegateConverter.ConvertAction1<string>(typeof(Action<string>), value => seen = value)!;
        var func = (Func<int, string?>)DelegateConverter.ConvertFunc1<int, string?>(typeof(Func<int, string?>), _ => null)!;

        action("x");

        Assert.True(plainGuard());
        Assert.Equal("x", seen);
        Assert.Null(func(1));
        // The conversion itself succeeds although the callback yields a string. The cast to int
        // happens at invocation, so only wrongType() throws.
        var wrongType = (Func<int>)DelegateConverter.ConvertFunc<int>(typeof(Func<int>), () => "text")!;
        Assert.Throws<InvalidCastException>(() => wrongType());
    }

    public static TheoryData<Type, string> Mismatches => new()
    {
        { typeof(string), "delegate type is not a delegate" },
        { typeof(TwoArguments), "delegate and generic action don't have the same parameter count" },
    };

    [Theory]
    [MemberData(nameof(Mismatches))]
    public void MismatchedShapesFailWithTheirMessage(Type delegateType, string message)
    {
        // The callback has one parameter: string fails for being no delegate, TwoArguments for
        // having two parameters against that one.
        var thrown = Assert.Throws<InvalidOperationException>(() => DelegateConverter.ConvertAction1<object>(delegateType, _ => { }));

        Assert.Equal(message, thrown.Message);
    }

    [Fact]
    public void TypedParameterOfTheGivenCallbackIsRefused()
    {
        Action<string> typed = _ => { };

        var thrown = Assert.Throws<InvalidOperationException>(() => DelegateConverter.Validate(typeof(Action<string>), typed));

        Assert.Equal("func and delegate need to have the same parameter count.", thrown.Message);
    }
}
