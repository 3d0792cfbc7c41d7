using System.Runtime.InteropServices;

namespace Engine.Injection;

/// <summary>
/// One binding statement: its contracts, identifier, condition, scope and the provider that makes the object.
/// Built by a binder, checked and entered into its container's lookup when the next statement begins.
/// </summary>
internal sealed class Binding
{
    private object? _cached;
    private bool _hasCached;
    private Dictionary<Type, object?>? _perContract;

    // The contracts: almost every statement names one, which is kept alone; a list only for several.
    private Type? _onlyContract;
    private readonly List<Type>? _contracts;

    // Which contracts the statement named itself: all of them, or at most one beside the class's interfaces.
    private readonly bool _allExplicit;
    private Type? _explicitOne;

    /// <param name="contracts">Distinct (see <see cref="Distinct"/>); the binding keeps the list when it holds several.</param>
    public Binding(DiContainer container, int index, List<Type> contracts, bool explicitContracts, Type? concreteType)
    {
        Container = container;
        Index = index;
        if (contracts.Count == 1)
        {
            _onlyContract = contracts[0];
        }
        else
        {
            _contracts = contracts;
        }

        _allExplicit = explicitContracts;
        ConcreteType = concreteType;
    }

    /// <summary>A statement of one contract, named in it.</summary>
    public Binding(DiContainer container, int index, Type contract)
    {
        Container = container;
        Index = index;
        _onlyContract = contract;
        _allExplicit = true;
    }

    public DiContainer Container { get; }

    /// <summary>Position in the container's binding order.</summary>
    public int Index { get; }

    /// <summary>Distinct, in the order given; empty once every one was unbound.</summary>
    public ReadOnlySpan<Type> Contracts =>
        _contracts is not null ? CollectionsMarshal.AsSpan(_contracts) : _onlyContract is null ? default : new ReadOnlySpan<Type>(ref _onlyContract);

    public bool HasContract(Type contract)
    {
        foreach (var c in Contracts)
        {
            if (ReferenceEquals(c, contract))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// True when <paramref name="contract"/>, one of the binding's contracts, was named in the statement itself (not
    /// found among a class's interfaces): a second single binding of one conflicts.
    /// </summary>
    public bool IsExplicit(Type contract) => _allExplicit || ReferenceEquals(_explicitOne, contract);

    /// <summary>Counts <paramref name="contract"/>, one of the contracts, as named in the statement itself.</summary>
    public void MarkExplicit(Type contract)
    {
        if (!_allExplicit)
        {
            _explicitOne = contract;
        }
    }

    /// <summary>Takes <paramref name="contract"/> out of the binding's contracts.</summary>
    public void RemoveContract(Type contract)
    {
        if (_contracts is not null)
        {
            _contracts.Remove(contract);
        }
        else if (ReferenceEquals(_onlyContract, contract))
        {
            _onlyContract = null;
        }

        if (ReferenceEquals(_explicitOne, contract))
        {
            _explicitOne = null;
        }
    }

    public Type? ConcreteType { get; set; }

    public Provider? Provider { get; set; }

    public object? Id { get; set; }

    public BindingCondition? Condition { get; set; }

    public BindingScope Scope { get; set; } = BindingScope.Transient;

    public bool NonLazy { get; set; }

    public int DisposalOrder { get; set; }

    public bool OnlyIfNotBound { get; set; }

    public bool Finalized { get; set; }

    public bool Matches(InjectContext ctx) =>
        Equals(Id, ctx.Identifier) && (Condition is null || Condition.Matches(ctx));

    /// <param name="ctx">The request, from this binding's container.</param>
    /// <param name="notCreated">True when <see cref="TryGetCreated"/> just found no object, so that need not be looked up again.</param>
    public object? GetInstance(InjectContext ctx, bool notCreated = false)
    {
        var provider = Provider!;
        object? instance;
        if (Scope == BindingScope.Transient)
        {
            instance = provider.Create(this, ctx);
        }
        else if (provider.PassThrough)
        {
            // A facade keeps one object per contract: the sub-container decides what each contract is.
            _perContract ??= [];
            if (!_perContract.TryGetValue(ctx.MemberType, out instance))
            {
                instance = provider.Create(this, ctx);
                _perContract[ctx.MemberType] = instance;
            }
        }
        else if (Scope == BindingScope.Single && provider is ConstructProvider construct)
        {
            instance = _cached ??= (notCreated ? null : Container.TryGetSingle(construct.Type))
                ?? Container.AddSingle(construct.Type, provider.Create(this, ctx));
        }
        else
        {
            if (!_hasCached)
            {
                _cached = provider.Create(this, ctx);
                _hasCached = true;
                Container.NoteCreated(_cached);
            }

            instance = _cached;
        }

        if (instance is null && !ctx.Optional)
        {
            throw new InjectionException(
                $"Binding #{Index} ({Describe()}) gave null for {ctx.DescribeRequester()}. Chain: {ctx.DescribeChain()}.");
        }

        return instance;
    }

    /// <summary>The object <see cref="GetInstance"/> would hand out for <paramref name="contract"/> without creating one; false when it would create one.</summary>
    public bool TryGetCreated(Type contract, out object? instance)
    {
        instance = null;
        var provider = Provider!;
        if (Scope == BindingScope.Transient)
        {
            return false;
        }

        if (provider.PassThrough)
        {
            return _perContract is not null && _perContract.TryGetValue(contract, out instance) && instance is not null;
        }

        if (Scope == BindingScope.Single && provider is ConstructProvider construct)
        {
            // The container's one object of the class, once it exists, is kept here too: it never changes.
            instance = _cached ??= Container.TryGetSingle(construct.Type);
            return instance is not null;
        }

        instance = _cached;
        return _hasCached && instance is not null;
    }

    /// <summary>The contracts in the order given, each once; a statement names a few, so a list beats a set.</summary>
    public static List<Type> Distinct(IEnumerable<Type> contracts)
    {
        var list = contracts is ICollection<Type> known ? new List<Type>(known.Count) : new List<Type>();
        foreach (var contract in contracts)
        {
            if (!list.Contains(contract))
            {
                list.Add(contract);
            }
        }

        return list;
    }

    /// <summary>The contracts' names, in order, for error texts.</summary>
    public string ContractNames() => string.Join(", ", Contracts.ToArray().Select(TypeNames.Of));

    public string Describe()
    {
        var contracts = ContractNames();
        var id = Id is null ? "" : $" id {TypeNames.OfId(Id)}";
        var condition = Condition is null ? "" : " " + Condition;
        var source = Provider?.Describe() ?? (ConcreteType is null ? "self" : TypeNames.Of(ConcreteType));
        return $"{contracts}{id} -> {source}, {Scope.ToString().ToLowerInvariant()}{condition}";
    }
}
