using Pelorin.Common.Network.V1;
using static Pelorin.Common.Network.V1.WebRequest;

namespace Framework.Core.Tests.Common.Network;

public class WebRequestSpecificationTests
{
    [Fact]
    public void Builder_SetsEveryField()
    {
        Specification spec = Specification.Builder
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
            (spec.Url, spec.Body, spec.Method, spec.Timeout, spec.MaxRetries, spec.Md5Checksum, spec.Origin));
        Assert.Equal(new Dictionary<string, string> { ["Accept"] = "" }, spec.Headers);
        Assert.Equal(new Dictionary<string, string> { ["guest_id"] = "42" }, spec.Parameters);
    }

    [Fact]
    public void UnsetFields_StayAbsent()
    {
        Specification spec = Specification.Builder.WithUrl("u");

        Assert.Null(spec.Headers);
        Assert.Null(spec.Parameters);
        Assert.Null(spec.Method);
        Assert.Null(spec.MaxRetries);
        Assert.Equal(TimeSpan.Zero, spec.Timeout);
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
        Specification spec = Specification.Builder.WithParameters(parameters);

        parameters["late"] = "x";

        Assert.Equal("x", spec.Parameters!["late"]);
        Assert.Throws<NotSupportedException>(() => ((IDictionary<string, string>)spec.Parameters).Add("y", "z"));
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
        WebSocket.Specification spec = WebSocket.Specification.Builder
            .WithUrl("wss://h/ws").WithHeaders(headers).WithHeader("a", "1").WithParameter("p", "2")
            .WithMaxRetries(3).WithTimeout(TimeSpan.FromSeconds(5));

        Assert.Same(headers, spec.Headers);
        Assert.Equal("1", headers["a"]);
        Assert.Equal(("wss://h/ws", 3, TimeSpan.FromSeconds(5), "2"), (spec.Url, spec.MaxRetries, spec.Timeout, spec.Parameters!["p"]));
    }
}
