using System.Security.Cryptography;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Finds the tests as xunit does and puts each test method in a collection of its own: xunit runs collections side
/// by side (up to maxParallelThreads, xunit.runner.json) and the tests of one collection one after the other. A class
/// with a class fixture keeps its tests in its class's collection, so that the fixture is made once, and so does a
/// class in a collection it names. The collections made here are named with <see cref="Prefix"/>, those of the tests
/// marked <c>[Trait(Duration, Long)]</c> with <see cref="LongPrefix"/>, for <see cref="LongTestsFirst"/>.
/// </summary>
public sealed class OneTestPerCollectionDiscoverer(IAssemblyInfo assemblyInfo, ISourceInformationProvider sourceProvider, IMessageSink diagnosticMessageSink)
    : XunitTestFrameworkDiscoverer(assemblyInfo, sourceProvider, diagnosticMessageSink)
{
    public const string Duration = "Duration";
    public const string Long = "Long";
    public const string Prefix = "One test: ";
    public const string LongPrefix = "One long test: ";

    protected override bool FindTestsForMethod(ITestMethod testMethod, bool includeSourceInformation, IMessageBus messageBus, ITestFrameworkDiscoveryOptions discoveryOptions)
    {
        var testClass = testMethod.TestClass;
        if (testClass.TestCollection.CollectionDefinition is null && !HasClassFixture(testClass.Class))
        {
            var name = (IsLong(testMethod.Method) ? LongPrefix : Prefix) + testClass.Class.Name + "." + testMethod.Method.Name;
            var collection = new TestCollection(testClass.TestCollection.TestAssembly, null, name, IdOf(name));
            testMethod = new TestMethod(new TestClass(collection, testClass.Class), testMethod.Method);
        }

        return base.FindTestsForMethod(testMethod, includeSourceInformation, messageBus, discoveryOptions);
    }

    // xunit writes a plain test in a short form that names its class alone, and reads it back into its class's
    // collection: a test picked by a filter would then land in a collection that several of them start under the same
    // id. The whole form keeps the test's own collection.
    public override string Serialize(ITestCase testCase) => SerializationHelper.Serialize(testCase);

    // The same on every discovery, as xunit's own collections' ids are, so that a test keeps its id between runs.
    private static Guid IdOf(string name) => new(MD5.HashData(Encoding.UTF8.GetBytes(name)));

    private static bool IsLong(IMethodInfo method) =>
        method.GetCustomAttributes(typeof(TraitAttribute)).Any(trait =>
            trait.GetConstructorArguments().ToList() is [string name, string value] && name == Duration && value == Long);

    private static bool HasClassFixture(ITypeInfo type) =>
        type.Interfaces.Any(i => i.IsGenericType && i.Name.StartsWith(typeof(IClassFixture<>).FullName!, StringComparison.Ordinal));
}
