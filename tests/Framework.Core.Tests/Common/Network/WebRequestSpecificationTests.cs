using Pelorin.Common.Network.V1;
using static Pelorin.Common.Network.V1.WebRequest;

namespace Framework.Core.Tests.Common.Network;

public class WebRequestSpecificationTests
{
    [Fact]
    public void Builder_SetsEveryField()
    {
        Specification built = Specification.Builder
            .WithUrl("http://example.org/gen_204")
            .WithBody("{}")
            .WithMethod(Specification.MethodType.Get)
            .WithTimeout(TimeSpan.FromSeconds(15))
            .WithRetries(0)
            .WithMd5Checksum("d41d8cd98f00b204e9800998ecf8427e")
            .WithOrigin("Probe.cs:7")
            .WithHeader("Accept", "")
            .WithParameter("guest_id", "42");

        Assert.Equal(
            ("http://example.org/gen_204", "{}", (Specification.MethodType?)Specification.MethodType.Get, TimeSpan.FromSeconds(15), (uint?)0u, "d41d8cd98f00b204e9800998ecf8427e", "Probe.cs:7"),
            (built.Url, built.Body, built.Method, built.Timeout, built.MaxRetries, built.Md5Checksum, built.Origin));
        Assert.Equal(new Dictionary<string, string> { ["Accept"] = "" }, built.Headers);
        Assert.Equal(new Dictionary<string, string> { ["guest_id"] = "42" }, built.Parameters);
    }

    [Fact]
    public void UnsetFields_StayAbsent()
    {
        Specification built = Specification.Builder.WithUrl("u");

        Assert.Null(built.Headers);
        Assert.Null(built.Parameters);
        Assert.Null(built.Method);
        Assert.Null(built.MaxRetries);
        Assert.Equal(TimeSpan.Zero, built.Timeout);
    }

    [Fact]
    public void HeaderCalls_ShareOneMap()
    {
        var callerMap = new Dictionary<string, string> { ["a"] = "1" };

        Specification repeated = Specification.Builder.WithHeader("k", "1").WithHeader("k", "2");
        Specification intoCallerMap = Specification.Builder.WithHeaders(callerMap).WithHeader("b", "2");
        Specification dropped = Specification.Builder.WithHeader("k", "1").WithHeaders(null);

        Assert.Equal(new Dictionary<string, string> { ["k"] = "2" }, repeated.Headers);
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" }, callerMap);
        Assert.Same(callerMap["b"], intoCallerMap.Headers!["b"]);
        Assert.Null(dropped.Headers);
    }

    [Fact]
    public void BuiltMaps_AreReadOnlyViewsOverTheGivenMaps()
    {
        var parameters = new Dictionary<string, string>();
        Specification built = Specification.Builder.WithParameters(parameters);

        parameters["late"] = "x";

        Assert.Equal("x", built.Parameters!["late"]);
        Assert.Throws<NotSupportedException>(() => ((IDictionary<string, string>)built.Parameters).Add("y", "z"));
    }

    [Fact]
    public void Builder_MakesOneSpecificationOnly()
    {
        var builder = Specification.Builder.WithUrl("u");
        Specification first = builder;

        Assert.Equal("u", first.Url);
        Assert.Throws<InvalidOperationException>(() => builder.WithUrl("v"));
        Assert.Throws<InvalidOperationException>(() => { Specification second = builder; });
    }

    [Fact]
    public void SocketBuilder_KeepsTheGivenMaps()
    {
        var headers = new Dictionary<string, string>();
        WebSocket.Specification built = WebSocket.Specification.Builder
            .WithUrl("wss://h/ws").WithHeaders(headers).WithHeader("a", "1").WithParameter("p", "2")
            .WithMaxRetries(3).WithTimeout(TimeSpan.FromSeconds(5));

        Assert.Same(headers, built.Headers);
        Assert.Equal("1", headers["a"]);
        Assert.Equal(("wss://h/ws", 3, TimeSpan.FromSeconds(5), "2"), (built.Url, built.MaxRetries, built.Timeout, built.Parameters!["p"]));
    }
}
