/*
 * Gives a container a fixed set of constructor dependencies to resolve. The classes only store
 * what their constructors receive, so making one takes little beyond supplying its parameters. A
 * class takes only classes of lower index, which rules out cycles and lets the objects be made
 * from first to last. Types lists the classes in that order, and its last entry, N499, reaches all
 * the others, so one resolve of it needs the whole graph. Adding or removing a class shifts the
 * halves of those after it, so the parameters and the list have to change together.
 */
namespace Vuzizo.Benchmarks.Injection;

// A dependency graph of 500 classes: each takes the one before it and the one at half its index.

public sealed class N0;

/// <summary>
/// Index 1 is a special case: the class before it and the class at half its index, 1 / 2 = 0, are
/// both N0, so a single parameter stands for the two.
/// </summary>
public sealed class N1(N0 a)
{
    /// <summary>
    /// The parameter is read only by this initializer, so an object holds one reference per
    /// parameter and nothing more. Null is not checked here; a container has to supply the object.
    /// </summary>
    public N0 A { get; } = a;
}

/// <summary>
/// The last class with one parameter, since 2 - 1 and 2 / 2 both give 1. Code that calls the
/// constructors by index has to treat 1 and 2 apart, as ContainerGrowthFigures.MakeEach does.
/// </summary>
public sealed class N2(N1 a)
{
    public N1 A { get; } = a;
}

/// <summary>
/// The first class with two parameters: 3 - 1 = 2 and 3 / 2 = 1 differ, and they stay different for
/// all higher indexes.
/// </summary>
public sealed class N3(N2 a, N1 b)
{
    public N2 A { get; } = a;
    /// <summary>
    /// Integer division drops the fraction, so 3 / 2 gives 1. With shared objects this is the same
    /// N1 that N2 holds in A.
    /// </summary>
    public N1 B { get; } = b;
}

/// <summary>
/// Three halvings lead from here to the root: 4, 2, 1, 0. The same holds for N5, N6 and N7, because
/// the count rises only at a power of two.
/// </summary>
public sealed class N4(N3 a, N2 b)
{
    public N3 A { get; } = a;
    public N2 B { get; } = b;
}

/// <summary>
/// Shares its second dependency with N4, as 4 / 2 and 5 / 2 both give 2. An even index and the odd
/// one after it form such a pair throughout the graph.
/// </summary>
public sealed class N5(N4 a, N2 b)
{
    public N4 A { get; } = a;
    public N2 B { get; } = b;
}

/// <summary>
/// Starts the pair that takes N3. N3 therefore has three takers: N4 through the first parameter, N6
/// and N7 through the second.
/// </summary>
public sealed class N6(N5 a, N3 b)
{
    public N5 A { get; } = a;
    public N3 B { get; } = b;
}

/// <summary>
/// From an odd index, two ways lead to one object when objects are shared: A is N6, whose B is N3,
/// and B here is N3 as well.
/// </summary>
public sealed class N7(N6 a, N3 b)
{
    public N6 A { get; } = a;
    public N3 B { get; } = b;
}

/// <summary>
/// From an even index, A then B and B then A meet: N7 holds N3 in B, and N4 holds N3 in A. This is
/// a quick check of the wiring when objects are shared.
/// </summary>
public sealed class N8(N7 a, N4 b)
{
    public N7 A { get; } = a;
    public N4 B { get; } = b;
}

/// <summary>
/// Rounding down matters here: 9 / 2 is 4, not 5. Taking N5 would give that class a third taker
/// through the second parameter and leave N4 with one fewer.
/// </summary>
public sealed class N9(N8 a, N4 b)
{
    public N8 A { get; } = a;
    public N4 B { get; } = b;
}

/// <summary>
/// Shows why the objects must be shared. With a new object for each parameter, one N10 would take
/// 65 objects; with one object per class it takes 11, N0 to N10.
/// </summary>
public sealed class N10(N9 a, N5 b)
{
    public N9 A { get; } = a;
    public N5 B { get; } = b;
}

/// <summary>
/// Needed by N12 as its predecessor and by N22 and N23 as their half, so a change to this
/// constructor's type reaches well beyond the next class.
/// </summary>
public sealed class N11(N10 a, N5 b)
{
    public N10 A { get; } = a;
    public N5 B { get; } = b;
}

/// <summary>
/// The halves run 12, 6, 3, 1, 0: four steps to the root, against twelve steps through the first
/// parameters.
/// </summary>
public sealed class N12(N11 a, N6 b)
{
    public N11 A { get; } = a;
    public N6 B { get; } = b;
}

/// <summary>
/// The two parameters lie far apart already: N12 is one index below, N6 seven below. The distance
/// keeps growing with the index.
/// </summary>
public sealed class N13(N12 a, N6 b)
{
    public N12 A { get; } = a;
    public N6 B { get; } = b;
}

/// <summary>
/// Whoever creates this class from N13 first will find N7 made already, because N13's own chain
/// passes through it.
/// </summary>
public sealed class N14(N13 a, N7 b)
{
    public N13 A { get; } = a;
    public N7 B { get; } = b;
}

/// <summary>
/// The last class that reaches N0 in four halvings: 15, 7, 3, 1, 0. Its whole chain consists of odd
/// indexes, so each step rounds down.
/// </summary>
public sealed class N15(N14 a, N7 b)
{
    public N14 A { get; } = a;
    public N7 B { get; } = b;
}

/// <summary>
/// A power of two, so the halving chain grows by one step: 16, 8, 4, 2, 1, 0. Made without sharing,
/// one N16 would take 222 objects instead of 17.
/// </summary>
public sealed class N16(N15 a, N8 b)
{
    public N15 A { get; } = a;
    public N8 B { get; } = b;
}

public sealed class N17(N16 a, N8 b)
{
    public N16 A { get; } = a;
    public N8 B { get; } = b;
}

/// <summary>
/// N9 gets its second use here and its third in N19; its first is N10, which takes it as the class
/// before.
/// </summary>
public sealed class N18(N17 a, N9 b)
{
    public N17 A { get; } = a;
    public N9 B { get; } = b;
}

/// <summary>
/// Resolving this class alone creates 20 objects, N0 to N19, because the first parameters pass
/// through each lower index in turn.
/// </summary>
public sealed class N19(N18 a, N9 b)
{
    public N18 A { get; } = a;
    public N9 B { get; } = b;
}

/// <summary>
/// The chain 20, 10, 5, 2, 1, 0 mixes exact halves with rounded ones: only 5 / 2 and 1 / 2 lose a
/// fraction.
/// </summary>
public sealed class N20(N19 a, N10 b)
{
    public N19 A { get; } = a;
    public N10 B { get; } = b;
}

/// <summary>
/// Made without sharing, one N21 would take 496 objects: itself, 430 for N20 and 65 for N10.
/// </summary>
public sealed class N21(N20 a, N10 b)
{
    public N20 A { get; } = a;
    public N10 B { get; } = b;
}

public sealed class N22(N21 a, N11 b)
{
    public N21 A { get; } = a;
    public N11 B { get; } = b;
}

/// <summary>
/// Pairs with N22 on N11. If only one of the two were changed to another half, N11 would keep two
/// takers instead of three.
/// </summary>
public sealed class N23(N22 a, N11 b)
{
    public N22 A { get; } = a;
    public N11 B { get; } = b;
}

public sealed class N24(N23 a, N12 b)
{
    public N23 A { get; } = a;
    public N12 B { get; } = b;
}

/// <summary>
/// An odd index: 25 / 2 gives 12, so N12 is wanted here and by N24, and N13 waits for N26.
/// </summary>
public sealed class N25(N24 a, N12 b)
{
    public N24 A { get; } = a;
    public N12 B { get; } = b;
}

public sealed class N26(N25 a, N13 b)
{
    public N25 A { get; } = a;
    public N13 B { get; } = b;
}

public sealed class N27(N26 a, N13 b)
{
    public N26 A { get; } = a;
    public N13 B { get; } = b;
}

/// <summary>
/// With the objects shared, N27's B and N14's A are one and the same N13, which shows the two
/// routes from an even index joining.
/// </summary>
public sealed class N28(N27 a, N14 b)
{
    public N27 A { get; } = a;
    public N14 B { get; } = b;
}

public sealed class N29(N28 a, N14 b)
{
    public N28 A { get; } = a;
    public N14 B { get; } = b;
}

/// <summary>
/// Up to this class the constructors take 58 parameters in all: one each for N1 and N2, and two
/// each for the 28 classes from N3 to N30.
/// </summary>
public sealed class N30(N29 a, N15 b)
{
    public N29 A { get; } = a;
    public N15 B { get; } = b;
}

/// <summary>
/// The last class with five halvings to N0: 31, 15, 7, 3, 1, 0.
/// </summary>
public sealed class N31(N30 a, N15 b)
{
    public N30 A { get; } = a;
    public N15 B { get; } = b;
}

/// <summary>
/// The sixth halving starts here. Without sharing, the object count passes two thousand: 1 for N32,
/// 1,788 for N31 and 222 for N16, 2,011 together.
/// </summary>
public sealed class N32(N31 a, N16 b)
{
    public N31 A { get; } = a;
    public N16 B { get; } = b;
}

/// <summary>
/// Taken by N34 as its predecessor and by N66 and N67 as their half. The three takers of an index k
/// are k + 1, 2k and 2k + 1.
/// </summary>
public sealed class N33(N32 a, N16 b)
{
    public N32 A { get; } = a;
    public N16 B { get; } = b;
}

public sealed class N34(N33 a, N17 b)
{
    public N33 A { get; } = a;
    public N17 B { get; } = b;
}

public sealed class N35(N34 a, N17 b)
{
    public N34 A { get; } = a;
    public N17 B { get; } = b;
}

/// <summary>
/// The exact half of 36 is 18, whose exact half is 9; from there the chain rounds down to 4 and
/// goes on 2, 1, 0.
/// </summary>
public sealed class N36(N35 a, N18 b)
{
    public N35 A { get; } = a;
    public N18 B { get; } = b;
}

/// <summary>
/// The halves run 37, 18, 9, 4, 2, 1, 0, so the rounding of 37 does not lengthen the path compared
/// with N36.
/// </summary>
public sealed class N37(N36 a, N18 b)
{
    public N36 A { get; } = a;
    public N18 B { get; } = b;
}

public sealed class N38(N37 a, N19 b)
{
    public N37 A { get; } = a;
    public N19 B { get; } = b;
}

public sealed class N39(N38 a, N19 b)
{
    public N38 A { get; } = a;
    public N19 B { get; } = b;
}

/// <summary>
/// The first parameter leads to N39 and then to N19 as its half; the second leads to N20 and then
/// to N19 as its predecessor.
/// </summary>
public sealed class N40(N39 a, N20 b)
{
    public N39 A { get; } = a;
    public N20 B { get; } = b;
}

/// <summary>
/// With shared objects, B here is the very object found through A and then B, since N40 also takes
/// N20.
/// </summary>
public sealed class N41(N40 a, N20 b)
{
    public N40 A { get; } = a;
    public N20 B { get; } = b;
}

public sealed class N42(N41 a, N21 b)
{
    public N41 A { get; } = a;
    public N21 B { get; } = b;
}

public sealed class N43(N42 a, N21 b)
{
    public N42 A { get; } = a;
    public N21 B { get; } = b;
}

public sealed class N44(N43 a, N22 b)
{
    public N43 A { get; } = a;
    public N22 B { get; } = b;
}

/// <summary>
/// A container that creates parameters on demand goes 45 levels deep from here before it reaches
/// N0, the one class without a parameter.
/// </summary>
public sealed class N45(N44 a, N22 b)
{
    public N44 A { get; } = a;
    public N22 B { get; } = b;
}

public sealed class N46(N45 a, N23 b)
{
    public N45 A { get; } = a;
    public N23 B { get; } = b;
}

public sealed class N47(N46 a, N23 b)
{
    public N46 A { get; } = a;
    public N23 B { get; } = b;
}

/// <summary>
/// Halves cleanly four times, 48, 24, 12, 6, 3, and only then rounds, to 1 and 0.
/// </summary>
public sealed class N48(N47 a, N24 b)
{
    public N47 A { get; } = a;
    public N24 B { get; } = b;
}

public sealed class N49(N48 a, N24 b)
{
    public N48 A { get; } = a;
    public N24 B { get; } = b;
}

/// <summary>
/// Holding this object keeps 50 others alive, N0 to N49, as the references in A lead down through
/// all of them.
/// </summary>
public sealed class N50(N49 a, N25 b)
{
    public N49 A { get; } = a;
    public N25 B { get; } = b;
}

public sealed class N51(N50 a, N25 b)
{
    public N50 A { get; } = a;
    public N25 B { get; } = b;
}

public sealed class N52(N51 a, N26 b)
{
    public N51 A { get; } = a;
    public N26 B { get; } = b;
}

/// <summary>
/// The half is 26, so this class and N52 share N26; N27, the other neighbour of 26.5, belongs to
/// N54 and N55.
/// </summary>
public sealed class N53(N52 a, N26 b)
{
    public N52 A { get; } = a;
    public N26 B { get; } = b;
}

public sealed class N54(N53 a, N27 b)
{
    public N53 A { get; } = a;
    public N27 B { get; } = b;
}

/// <summary>
/// Taken by N56, N110 and N111. The last two lie at twice the index, so they are easy to miss when
/// this class is changed.
/// </summary>
public sealed class N55(N54 a, N27 b)
{
    public N54 A { get; } = a;
    public N27 B { get; } = b;
}

public sealed class N56(N55 a, N28 b)
{
    public N55 A { get; } = a;
    public N28 B { get; } = b;
}

public sealed class N57(N56 a, N28 b)
{
    public N56 A { get; } = a;
    public N28 B { get; } = b;
}

public sealed class N58(N57 a, N29 b)
{
    public N57 A { get; } = a;
    public N29 B { get; } = b;
}

public sealed class N59(N58 a, N29 b)
{
    public N58 A { get; } = a;
    public N29 B { get; } = b;
}

/// <summary>
/// N30 sits 29 indexes below N59, the other parameter. All the objects between them are made before
/// this one, on the way up to N59.
/// </summary>
public sealed class N60(N59 a, N30 b)
{
    public N59 A { get; } = a;
    public N30 B { get; } = b;
}

public sealed class N61(N60 a, N30 b)
{
    public N60 A { get; } = a;
    public N30 B { get; } = b;
}

/// <summary>
/// Its exact half is N31, the last class with five halvings, so N62 needs six: 62, 31, 15, 7, 3, 1,
/// 0.
/// </summary>
public sealed class N62(N61 a, N31 b)
{
    public N61 A { get; } = a;
    public N31 B { get; } = b;
}

/// <summary>
/// One below a power of two, so each halving rounds down: 63, 31, 15, 7, 3, 1, 0. This is the last
/// index with six steps.
/// </summary>
public sealed class N63(N62 a, N31 b)
{
    public N62 A { get; } = a;
    public N31 B { get; } = b;
}

/// <summary>
/// A power of two halves exactly down to 1, and only the last step rounds: 64, 32, 16, 8, 4, 2, 1,
/// 0, seven steps.
/// </summary>
public sealed class N64(N63 a, N32 b)
{
    public N63 A { get; } = a;
    public N32 B { get; } = b;
}

/// <summary>
/// The predecessor N64 and the half N32 are both powers of two; N64 in turn takes that same N32 as
/// its half.
/// </summary>
public sealed class N65(N64 a, N32 b)
{
    public N64 A { get; } = a;
    public N32 B { get; } = b;
}

public sealed class N66(N65 a, N33 b)
{
    public N65 A { get; } = a;
    public N33 B { get; } = b;
}

public sealed class N67(N66 a, N33 b)
{
    public N66 A { get; } = a;
    public N33 B { get; } = b;
}

public sealed class N68(N67 a, N34 b)
{
    public N67 A { get; } = a;
    public N34 B { get; } = b;
}

public sealed class N69(N68 a, N34 b)
{
    public N68 A { get; } = a;
    public N34 B { get; } = b;
}

/// <summary>
/// The constructors from N1 to this class take 138 parameters in total, which is 2 x 70 - 2, the
/// two missing ones being those of N1 and N2.
/// </summary>
public sealed class N70(N69 a, N35 b)
{
    public N69 A { get; } = a;
    public N35 B { get; } = b;
}

public sealed class N71(N70 a, N35 b)
{
    public N70 A { get; } = a;
    public N35 B { get; } = b;
}

public sealed class N72(N71 a, N36 b)
{
    public N71 A { get; } = a;
    public N36 B { get; } = b;
}

public sealed class N73(N72 a, N36 b)
{
    public N72 A { get; } = a;
    public N36 B { get; } = b;
}

/// <summary>
/// A change of N37 would be felt here, in N75 and in N38, the three classes whose constructors name
/// it.
/// </summary>
public sealed class N74(N73 a, N37 b)
{
    public N73 A { get; } = a;
    public N37 B { get; } = b;
}

public sealed class N75(N74 a, N37 b)
{
    public N74 A { get; } = a;
    public N37 B { get; } = b;
}

public sealed class N76(N75 a, N38 b)
{
    public N75 A { get; } = a;
    public N38 B { get; } = b;
}

/// <summary>
/// The rounding happens twice in a row in some chains: here 77 gives 38 exactly rounded once, then
/// 38 gives 19 without loss, then 19 gives 9.
/// </summary>
public sealed class N77(N76 a, N38 b)
{
    public N76 A { get; } = a;
    public N38 B { get; } = b;
}

public sealed class N78(N77 a, N39 b)
{
    public N77 A { get; } = a;
    public N39 B { get; } = b;
}

public sealed class N79(N78 a, N39 b)
{
    public N78 A { get; } = a;
    public N39 B { get; } = b;
}

/// <summary>
/// Divides evenly down to 5, through 40, 20 and 10. After that the chain is the short one of N5: 2,
/// 1, 0.
/// </summary>
public sealed class N80(N79 a, N40 b)
{
    public N79 A { get; } = a;
    public N40 B { get; } = b;
}

public sealed class N81(N80 a, N40 b)
{
    public N80 A { get; } = a;
    public N40 B { get; } = b;
}

public sealed class N82(N81 a, N41 b)
{
    public N81 A { get; } = a;
    public N41 B { get; } = b;
}

/// <summary>
/// N41 is the half of 82 and 83 alike. The next class, N84, moves on to N42, so the second
/// dependency advances by one for two steps of the index.
/// </summary>
public sealed class N83(N82 a, N41 b)
{
    public N82 A { get; } = a;
    public N41 B { get; } = b;
}

public sealed class N84(N83 a, N42 b)
{
    public N83 A { get; } = a;
    public N42 B { get; } = b;
}

public sealed class N85(N84 a, N42 b)
{
    public N84 A { get; } = a;
    public N42 B { get; } = b;
}

public sealed class N86(N85 a, N43 b)
{
    public N85 A { get; } = a;
    public N43 B { get; } = b;
}

/// <summary>
/// Taken by N88 as the class before, and by N174 and N175 as the half.
/// </summary>
public sealed class N87(N86 a, N43 b)
{
    public N86 A { get; } = a;
    public N43 B { get; } = b;
}

public sealed class N88(N87 a, N44 b)
{
    public N87 A { get; } = a;
    public N44 B { get; } = b;
}

public sealed class N89(N88 a, N44 b)
{
    public N88 A { get; } = a;
    public N44 B { get; } = b;
}

/// <summary>
/// With 91 classes involved, N0 to N90, this single resolve still makes one object per class when
/// the bindings are shared.
/// </summary>
public sealed class N90(N89 a, N45 b)
{
    public N89 A { get; } = a;
    public N45 B { get; } = b;
}

public sealed class N91(N90 a, N45 b)
{
    public N90 A { get; } = a;
    public N45 B { get; } = b;
}

public sealed class N92(N91 a, N46 b)
{
    public N91 A { get; } = a;
    public N46 B { get; } = b;
}

public sealed class N93(N92 a, N46 b)
{
    public N92 A { get; } = a;
    public N46 B { get; } = b;
}

public sealed class N94(N93 a, N47 b)
{
    public N93 A { get; } = a;
    public N47 B { get; } = b;
}

/// <summary>
/// The halves run 95, 47, 23, 11, 5, 2, 1, 0, so seven lookups by B, with A at N2 and N1, get from
/// here to the root.
/// </summary>
public sealed class N95(N94 a, N47 b)
{
    public N94 A { get; } = a;
    public N47 B { get; } = b;
}

public sealed class N96(N95 a, N48 b)
{
    public N95 A { get; } = a;
    public N48 B { get; } = b;
}

public sealed class N97(N96 a, N48 b)
{
    public N96 A { get; } = a;
    public N48 B { get; } = b;
}

public sealed class N98(N97 a, N49 b)
{
    public N97 A { get; } = a;
    public N49 B { get; } = b;
}

/// <summary>
/// Creating this class makes exactly 100 objects, itself included, because the indexes start at 0
/// and not at 1.
/// </summary>
public sealed class N99(N98 a, N49 b)
{
    public N98 A { get; } = a;
    public N49 B { get; } = b;
}

/// <summary>
/// Index 100 is the 101st class. Its halves run 100, 50, 25, 12, 6, 3, 1, 0, against a hundred
/// steps through the first parameters.
/// </summary>
public sealed class N100(N99 a, N50 b)
{
    public N99 A { get; } = a;
    public N50 B { get; } = b;
}

public sealed class N101(N100 a, N50 b)
{
    public N100 A { get; } = a;
    public N50 B { get; } = b;
}

public sealed class N102(N101 a, N51 b)
{
    public N101 A { get; } = a;
    public N51 B { get; } = b;
}

public sealed class N103(N102 a, N51 b)
{
    public N102 A { get; } = a;
    public N51 B { get; } = b;
}

public sealed class N104(N103 a, N52 b)
{
    public N103 A { get; } = a;
    public N52 B { get; } = b;
}

/// <summary>
/// The rounded half, N52, is shared with N104. Using 53 here would leave N52 with one taker fewer
/// and N53 with one more.
/// </summary>
public sealed class N105(N104 a, N52 b)
{
    public N104 A { get; } = a;
    public N52 B { get; } = b;
}

public sealed class N106(N105 a, N53 b)
{
    public N105 A { get; } = a;
    public N53 B { get; } = b;
}

public sealed class N107(N106 a, N53 b)
{
    public N106 A { get; } = a;
    public N53 B { get; } = b;
}

public sealed class N108(N107 a, N54 b)
{
    public N107 A { get; } = a;
    public N54 B { get; } = b;
}

public sealed class N109(N108 a, N54 b)
{
    public N108 A { get; } = a;
    public N54 B { get; } = b;
}

/// <summary>
/// Its predecessor N109 and its half N55 meet at N54: N109 holds it in B, N55 holds it in A.
/// </summary>
public sealed class N110(N109 a, N55 b)
{
    public N109 A { get; } = a;
    public N55 B { get; } = b;
}

public sealed class N111(N110 a, N55 b)
{
    public N110 A { get; } = a;
    public N55 B { get; } = b;
}

public sealed class N112(N111 a, N56 b)
{
    public N111 A { get; } = a;
    public N56 B { get; } = b;
}

public sealed class N113(N112 a, N56 b)
{
    public N112 A { get; } = a;
    public N56 B { get; } = b;
}

public sealed class N114(N113 a, N57 b)
{
    public N113 A { get; } = a;
    public N57 B { get; } = b;
}

/// <summary>
/// N57 lies 57 indexes below N114. For an odd index the two parameters are exactly as far apart as
/// the half itself.
/// </summary>
public sealed class N115(N114 a, N57 b)
{
    public N114 A { get; } = a;
    public N57 B { get; } = b;
}

public sealed class N116(N115 a, N58 b)
{
    public N115 A { get; } = a;
    public N58 B { get; } = b;
}

public sealed class N117(N116 a, N58 b)
{
    public N116 A { get; } = a;
    public N58 B { get; } = b;
}

public sealed class N118(N117 a, N59 b)
{
    public N117 A { get; } = a;
    public N59 B { get; } = b;
}

public sealed class N119(N118 a, N59 b)
{
    public N118 A { get; } = a;
    public N59 B { get; } = b;
}

/// <summary>
/// For an even index the distance between the parameters is one less than the half: N119 and N60
/// are 59 apart.
/// </summary>
public sealed class N120(N119 a, N60 b)
{
    public N119 A { get; } = a;
    public N60 B { get; } = b;
}

public sealed class N121(N120 a, N60 b)
{
    public N120 A { get; } = a;
    public N60 B { get; } = b;
}

public sealed class N122(N121 a, N61 b)
{
    public N121 A { get; } = a;
    public N61 B { get; } = b;
}

public sealed class N123(N122 a, N61 b)
{
    public N122 A { get; } = a;
    public N61 B { get; } = b;
}

/// <summary>
/// Named by N125, N248 and N249. N249 is the highest index that is still the half of another class,
/// so this chain belongs to the longest in use.
/// </summary>
public sealed class N124(N123 a, N62 b)
{
    public N123 A { get; } = a;
    public N62 B { get; } = b;
}

/// <summary>
/// 125 halves to 62, 31, 15, 7, 3, 1, 0. N250 and N251, the first classes no other class takes as a
/// half, take this one.
/// </summary>
public sealed class N125(N124 a, N62 b)
{
    public N124 A { get; } = a;
    public N62 B { get; } = b;
}

public sealed class N126(N125 a, N63 b)
{
    public N125 A { get; } = a;
    public N63 B { get; } = b;
}

/// <summary>
/// The last index with seven halvings; from 127 each one drops a fraction, 63, 31, 15, 7, 3, 1, 0.
/// </summary>
public sealed class N127(N126 a, N63 b)
{
    public N126 A { get; } = a;
    public N63 B { get; } = b;
}

/// <summary>
/// The eighth halving begins here, and it holds up to N255. The depth by halves grows by one for a
/// doubling, the depth by predecessors by one for each class.
/// </summary>
public sealed class N128(N127 a, N64 b)
{
    public N127 A { get; } = a;
    public N64 B { get; } = b;
}

public sealed class N129(N128 a, N64 b)
{
    public N128 A { get; } = a;
    public N64 B { get; } = b;
}

public sealed class N130(N129 a, N65 b)
{
    public N129 A { get; } = a;
    public N65 B { get; } = b;
}

public sealed class N131(N130 a, N65 b)
{
    public N130 A { get; } = a;
    public N65 B { get; } = b;
}

public sealed class N132(N131 a, N66 b)
{
    public N131 A { get; } = a;
    public N66 B { get; } = b;
}

/// <summary>
/// N66 is wanted here and by N132. With shared objects, the B of this class and the B of its A are
/// the same N66.
/// </summary>
public sealed class N133(N132 a, N66 b)
{
    public N132 A { get; } = a;
    public N66 B { get; } = b;
}

public sealed class N134(N133 a, N67 b)
{
    public N133 A { get; } = a;
    public N67 B { get; } = b;
}

public sealed class N135(N134 a, N67 b)
{
    public N134 A { get; } = a;
    public N67 B { get; } = b;
}

public sealed class N136(N135 a, N68 b)
{
    public N135 A { get; } = a;
    public N68 B { get; } = b;
}

public sealed class N137(N136 a, N68 b)
{
    public N136 A { get; } = a;
    public N68 B { get; } = b;
}

public sealed class N138(N137 a, N69 b)
{
    public N137 A { get; } = a;
    public N69 B { get; } = b;
}

public sealed class N139(N138 a, N69 b)
{
    public N138 A { get; } = a;
    public N69 B { get; } = b;
}

/// <summary>
/// The chain 140, 70, 35 is exact, then 35 rounds down to 17 and 17 to 8, which leads exactly
/// through 4 and 2 to 1.
/// </summary>
public sealed class N140(N139 a, N70 b)
{
    public N139 A { get; } = a;
    public N70 B { get; } = b;
}

public sealed class N141(N140 a, N70 b)
{
    public N140 A { get; } = a;
    public N70 B { get; } = b;
}

public sealed class N142(N141 a, N71 b)
{
    public N141 A { get; } = a;
    public N71 B { get; } = b;
}

public sealed class N143(N142 a, N71 b)
{
    public N142 A { get; } = a;
    public N71 B { get; } = b;
}

public sealed class N144(N143 a, N72 b)
{
    public N143 A { get; } = a;
    public N72 B { get; } = b;
}

public sealed class N145(N144 a, N72 b)
{
    public N144 A { get; } = a;
    public N72 B { get; } = b;
}

/// <summary>
/// By this index 290 parameters have been declared, two for each class except N0, which has none,
/// and N1 and N2, which have one.
/// </summary>
public sealed class N146(N145 a, N73 b)
{
    public N145 A { get; } = a;
    public N73 B { get; } = b;
}

public sealed class N147(N146 a, N73 b)
{
    public N146 A { get; } = a;
    public N73 B { get; } = b;
}

public sealed class N148(N147 a, N74 b)
{
    public N147 A { get; } = a;
    public N74 B { get; } = b;
}

public sealed class N149(N148 a, N74 b)
{
    public N148 A { get; } = a;
    public N74 B { get; } = b;
}

/// <summary>
/// Reached by N151 as its predecessor and by N300 and N301 as their half.
/// </summary>
public sealed class N150(N149 a, N75 b)
{
    public N149 A { get; } = a;
    public N75 B { get; } = b;
}

public sealed class N151(N150 a, N75 b)
{
    public N150 A { get; } = a;
    public N75 B { get; } = b;
}

public sealed class N152(N151 a, N76 b)
{
    public N151 A { get; } = a;
    public N76 B { get; } = b;
}

public sealed class N153(N152 a, N76 b)
{
    public N152 A { get; } = a;
    public N76 B { get; } = b;
}

public sealed class N154(N153 a, N77 b)
{
    public N153 A { get; } = a;
    public N77 B { get; } = b;
}

/// <summary>
/// 155 and 154 share N77. The first parameter still differs, N154 against N153, so no two classes
/// have the same pair of dependencies from N3 on.
/// </summary>
public sealed class N155(N154 a, N77 b)
{
    public N154 A { get; } = a;
    public N77 B { get; } = b;
}

public sealed class N156(N155 a, N78 b)
{
    public N155 A { get; } = a;
    public N78 B { get; } = b;
}

public sealed class N157(N156 a, N78 b)
{
    public N156 A { get; } = a;
    public N78 B { get; } = b;
}

public sealed class N158(N157 a, N79 b)
{
    public N157 A { get; } = a;
    public N79 B { get; } = b;
}

public sealed class N159(N158 a, N79 b)
{
    public N158 A { get; } = a;
    public N79 B { get; } = b;
}

/// <summary>
/// Five exact halvings, 160, 80, 40, 20, 10, 5, come before the first rounded one.
/// </summary>
public sealed class N160(N159 a, N80 b)
{
    public N159 A { get; } = a;
    public N80 B { get; } = b;
}

public sealed class N161(N160 a, N80 b)
{
    public N160 A { get; } = a;
    public N80 B { get; } = b;
}

public sealed class N162(N161 a, N81 b)
{
    public N161 A { get; } = a;
    public N81 B { get; } = b;
}

public sealed class N163(N162 a, N81 b)
{
    public N162 A { get; } = a;
    public N81 B { get; } = b;
}

public sealed class N164(N163 a, N82 b)
{
    public N163 A { get; } = a;
    public N82 B { get; } = b;
}

public sealed class N165(N164 a, N82 b)
{
    public N164 A { get; } = a;
    public N82 B { get; } = b;
}

/// <summary>
/// The predecessor N165 takes N82 as its half, and N83 here takes N82 as its predecessor, so the
/// even-index rule holds at this distance too.
/// </summary>
public sealed class N166(N165 a, N83 b)
{
    public N165 A { get; } = a;
    public N83 B { get; } = b;
}

public sealed class N167(N166 a, N83 b)
{
    public N166 A { get; } = a;
    public N83 B { get; } = b;
}

public sealed class N168(N167 a, N84 b)
{
    public N167 A { get; } = a;
    public N84 B { get; } = b;
}

public sealed class N169(N168 a, N84 b)
{
    public N168 A { get; } = a;
    public N84 B { get; } = b;
}

/// <summary>
/// A resolve that starts here touches N0 to N170, 171 classes; the 329 classes above it stay
/// untouched.
/// </summary>
public sealed class N170(N169 a, N85 b)
{
    public N169 A { get; } = a;
    public N85 B { get; } = b;
}

public sealed class N171(N170 a, N85 b)
{
    public N170 A { get; } = a;
    public N85 B { get; } = b;
}

public sealed class N172(N171 a, N86 b)
{
    public N171 A { get; } = a;
    public N86 B { get; } = b;
}

public sealed class N173(N172 a, N86 b)
{
    public N172 A { get; } = a;
    public N86 B { get; } = b;
}

public sealed class N174(N173 a, N87 b)
{
    public N173 A { get; } = a;
    public N87 B { get; } = b;
}

/// <summary>
/// Odd, so the half is rounded to 87. Its takers are N176, N350 and N351.
/// </summary>
public sealed class N175(N174 a, N87 b)
{
    public N174 A { get; } = a;
    public N87 B { get; } = b;
}

public sealed class N176(N175 a, N88 b)
{
    public N175 A { get; } = a;
    public N88 B { get; } = b;
}

public sealed class N177(N176 a, N88 b)
{
    public N176 A { get; } = a;
    public N88 B { get; } = b;
}

public sealed class N178(N177 a, N89 b)
{
    public N177 A { get; } = a;
    public N89 B { get; } = b;
}

public sealed class N179(N178 a, N89 b)
{
    public N178 A { get; } = a;
    public N89 B { get; } = b;
}

/// <summary>
/// The two parameters are N179 and N90, 89 indexes apart; N90's whole subtree is already part of
/// N179's.
/// </summary>
public sealed class N180(N179 a, N90 b)
{
    public N179 A { get; } = a;
    public N90 B { get; } = b;
}

public sealed class N181(N180 a, N90 b)
{
    public N180 A { get; } = a;
    public N90 B { get; } = b;
}

public sealed class N182(N181 a, N91 b)
{
    public N181 A { get; } = a;
    public N91 B { get; } = b;
}

public sealed class N183(N182 a, N91 b)
{
    public N182 A { get; } = a;
    public N91 B { get; } = b;
}

public sealed class N184(N183 a, N92 b)
{
    public N183 A { get; } = a;
    public N92 B { get; } = b;
}

public sealed class N185(N184 a, N92 b)
{
    public N184 A { get; } = a;
    public N92 B { get; } = b;
}

public sealed class N186(N185 a, N93 b)
{
    public N185 A { get; } = a;
    public N93 B { get; } = b;
}

/// <summary>
/// Its halves run 187, 93, 46, 23, 11, 5, 2, 1, 0, eight steps with four of the first seven
/// divisions losing a fraction.
/// </summary>
public sealed class N187(N186 a, N93 b)
{
    public N186 A { get; } = a;
    public N93 B { get; } = b;
}

public sealed class N188(N187 a, N94 b)
{
    public N187 A { get; } = a;
    public N94 B { get; } = b;
}

public sealed class N189(N188 a, N94 b)
{
    public N188 A { get; } = a;
    public N94 B { get; } = b;
}

public sealed class N190(N189 a, N95 b)
{
    public N189 A { get; } = a;
    public N95 B { get; } = b;
}

public sealed class N191(N190 a, N95 b)
{
    public N190 A { get; } = a;
    public N95 B { get; } = b;
}

/// <summary>
/// Halves exactly to 3 in six steps, 96, 48, 24, 12, 6, 3, and rounds only in the last two.
/// </summary>
public sealed class N192(N191 a, N96 b)
{
    public N191 A { get; } = a;
    public N96 B { get; } = b;
}

public sealed class N193(N192 a, N96 b)
{
    public N192 A { get; } = a;
    public N96 B { get; } = b;
}

public sealed class N194(N193 a, N97 b)
{
    public N193 A { get; } = a;
    public N97 B { get; } = b;
}

public sealed class N195(N194 a, N97 b)
{
    public N194 A { get; } = a;
    public N97 B { get; } = b;
}

public sealed class N196(N195 a, N98 b)
{
    public N195 A { get; } = a;
    public N98 B { get; } = b;
}

public sealed class N197(N196 a, N98 b)
{
    public N196 A { get; } = a;
    public N98 B { get; } = b;
}

public sealed class N198(N197 a, N99 b)
{
    public N197 A { get; } = a;
    public N99 B { get; } = b;
}

/// <summary>
/// The 200th class. Up to here the graph has the same form as a graph of 200 classes would have, as
/// no class depends on a higher index.
/// </summary>
public sealed class N199(N198 a, N99 b)
{
    public N198 A { get; } = a;
    public N99 B { get; } = b;
}

/// <summary>
/// One step more than N100 by halves, since 200 / 2 is 100, but twice as many steps through the
/// predecessors.
/// </summary>
public sealed class N200(N199 a, N100 b)
{
    public N199 A { get; } = a;
    public N100 B { get; } = b;
}

public sealed class N201(N200 a, N100 b)
{
    public N200 A { get; } = a;
    public N100 B { get; } = b;
}

public sealed class N202(N201 a, N101 b)
{
    public N201 A { get; } = a;
    public N101 B { get; } = b;
}

public sealed class N203(N202 a, N101 b)
{
    public N202 A { get; } = a;
    public N101 B { get; } = b;
}

public sealed class N204(N203 a, N102 b)
{
    public N203 A { get; } = a;
    public N102 B { get; } = b;
}

public sealed class N205(N204 a, N102 b)
{
    public N204 A { get; } = a;
    public N102 B { get; } = b;
}

public sealed class N206(N205 a, N103 b)
{
    public N205 A { get; } = a;
    public N103 B { get; } = b;
}

/// <summary>
/// Taken last by N415, more than two hundred indexes further on; the effect of a change to this
/// class is therefore not local.
/// </summary>
public sealed class N207(N206 a, N103 b)
{
    public N206 A { get; } = a;
    public N103 B { get; } = b;
}

public sealed class N208(N207 a, N104 b)
{
    public N207 A { get; } = a;
    public N104 B { get; } = b;
}

public sealed class N209(N208 a, N104 b)
{
    public N208 A { get; } = a;
    public N104 B { get; } = b;
}

public sealed class N210(N209 a, N105 b)
{
    public N209 A { get; } = a;
    public N105 B { get; } = b;
}

public sealed class N211(N210 a, N105 b)
{
    public N210 A { get; } = a;
    public N105 B { get; } = b;
}

public sealed class N212(N211 a, N106 b)
{
    public N211 A { get; } = a;
    public N106 B { get; } = b;
}

/// <summary>
/// N106 serves N212 and N213. When objects are shared, comparing the two B references is enough to
/// show that a single was not made twice.
/// </summary>
public sealed class N213(N212 a, N106 b)
{
    public N212 A { get; } = a;
    public N106 B { get; } = b;
}

public sealed class N214(N213 a, N107 b)
{
    public N213 A { get; } = a;
    public N107 B { get; } = b;
}

public sealed class N215(N214 a, N107 b)
{
    public N214 A { get; } = a;
    public N107 B { get; } = b;
}

public sealed class N216(N215 a, N108 b)
{
    public N215 A { get; } = a;
    public N108 B { get; } = b;
}

public sealed class N217(N216 a, N108 b)
{
    public N216 A { get; } = a;
    public N108 B { get; } = b;
}

public sealed class N218(N217 a, N109 b)
{
    public N217 A { get; } = a;
    public N109 B { get; } = b;
}

public sealed class N219(N218 a, N109 b)
{
    public N218 A { get; } = a;
    public N109 B { get; } = b;
}

/// <summary>
/// N110 is an exact half, and N110's own half N55 is exact too; the rounding starts at 55, which
/// gives 27.
/// </summary>
public sealed class N220(N219 a, N110 b)
{
    public N219 A { get; } = a;
    public N110 B { get; } = b;
}

public sealed class N221(N220 a, N110 b)
{
    public N220 A { get; } = a;
    public N110 B { get; } = b;
}

public sealed class N222(N221 a, N111 b)
{
    public N221 A { get; } = a;
    public N111 B { get; } = b;
}

public sealed class N223(N222 a, N111 b)
{
    public N222 A { get; } = a;
    public N111 B { get; } = b;
}

public sealed class N224(N223 a, N112 b)
{
    public N223 A { get; } = a;
    public N112 B { get; } = b;
}

/// <summary>
/// The halves run 225, 112, 56, 28, 14, 7, 3, 1, 0. One rounding at the start is followed by four
/// exact divisions.
/// </summary>
public sealed class N225(N224 a, N112 b)
{
    public N224 A { get; } = a;
    public N112 B { get; } = b;
}

public sealed class N226(N225 a, N113 b)
{
    public N225 A { get; } = a;
    public N113 B { get; } = b;
}

public sealed class N227(N226 a, N113 b)
{
    public N226 A { get; } = a;
    public N113 B { get; } = b;
}

public sealed class N228(N227 a, N114 b)
{
    public N227 A { get; } = a;
    public N114 B { get; } = b;
}

public sealed class N229(N228 a, N114 b)
{
    public N228 A { get; } = a;
    public N114 B { get; } = b;
}

/// <summary>
/// Three classes name this one: N231 through a, N460 and N461 through b.
/// </summary>
public sealed class N230(N229 a, N115 b)
{
    public N229 A { get; } = a;
    public N115 B { get; } = b;
}

public sealed class N231(N230 a, N115 b)
{
    public N230 A { get; } = a;
    public N115 B { get; } = b;
}

public sealed class N232(N231 a, N116 b)
{
    public N231 A { get; } = a;
    public N116 B { get; } = b;
}

public sealed class N233(N232 a, N116 b)
{
    public N232 A { get; } = a;
    public N116 B { get; } = b;
}

public sealed class N234(N233 a, N117 b)
{
    public N233 A { get; } = a;
    public N117 B { get; } = b;
}

public sealed class N235(N234 a, N117 b)
{
    public N234 A { get; } = a;
    public N117 B { get; } = b;
}

/// <summary>
/// An even index again: N235 and N118 are 117 apart, one less than the half.
/// </summary>
public sealed class N236(N235 a, N118 b)
{
    public N235 A { get; } = a;
    public N118 B { get; } = b;
}

public sealed class N237(N236 a, N118 b)
{
    public N236 A { get; } = a;
    public N118 B { get; } = b;
}

public sealed class N238(N237 a, N119 b)
{
    public N237 A { get; } = a;
    public N119 B { get; } = b;
}

public sealed class N239(N238 a, N119 b)
{
    public N238 A { get; } = a;
    public N119 B { get; } = b;
}

/// <summary>
/// Down to N15 the halves are exact, 120, 60, 30, 15; after that each of them rounds, 7, 3, 1, 0.
/// </summary>
public sealed class N240(N239 a, N120 b)
{
    public N239 A { get; } = a;
    public N120 B { get; } = b;
}

public sealed class N241(N240 a, N120 b)
{
    public N240 A { get; } = a;
    public N120 B { get; } = b;
}

public sealed class N242(N241 a, N121 b)
{
    public N241 A { get; } = a;
    public N121 B { get; } = b;
}

public sealed class N243(N242 a, N121 b)
{
    public N242 A { get; } = a;
    public N121 B { get; } = b;
}

public sealed class N244(N243 a, N122 b)
{
    public N243 A { get; } = a;
    public N122 B { get; } = b;
}

/// <summary>
/// Its takers N490 and N491 stand near the end of the graph, so the half rule has almost run out of
/// higher classes.
/// </summary>
public sealed class N245(N244 a, N122 b)
{
    public N244 A { get; } = a;
    public N122 B { get; } = b;
}

public sealed class N246(N245 a, N123 b)
{
    public N245 A { get; } = a;
    public N123 B { get; } = b;
}

public sealed class N247(N246 a, N123 b)
{
    public N246 A { get; } = a;
    public N123 B { get; } = b;
}

/// <summary>
/// Used as a half by N496 and N497, the last pair but one.
/// </summary>
public sealed class N248(N247 a, N124 b)
{
    public N247 A { get; } = a;
    public N124 B { get; } = b;
}

/// <summary>
/// The highest index that serves as a half: 498 / 2 and 499 / 2 both give 249. With N250 as the
/// class after it, this is the last class with three takers.
/// </summary>
public sealed class N249(N248 a, N124 b)
{
    public N248 A { get; } = a;
    public N124 B { get; } = b;
}

/// <summary>
/// From here on a class has no taker through the second parameter, since twice 250 is 500, beyond
/// the last index. N251 alone takes this one.
/// </summary>
public sealed class N250(N249 a, N125 b)
{
    public N249 A { get; } = a;
    public N125 B { get; } = b;
}

/// <summary>
/// Still takes two classes, but only N252 takes it. The upper half of the graph adds parameters to
/// look up without adding new sharing among its own classes.
/// </summary>
public sealed class N251(N250 a, N125 b)
{
    public N250 A { get; } = a;
    public N125 B { get; } = b;
}

public sealed class N252(N251 a, N126 b)
{
    public N251 A { get; } = a;
    public N126 B { get; } = b;
}

public sealed class N253(N252 a, N126 b)
{
    public N252 A { get; } = a;
    public N126 B { get; } = b;
}

public sealed class N254(N253 a, N127 b)
{
    public N253 A { get; } = a;
    public N127 B { get; } = b;
}

/// <summary>
/// The last index with eight halvings, 127, 63, 31, 15, 7, 3, 1 and 0.
/// </summary>
public sealed class N255(N254 a, N127 b)
{
    public N254 A { get; } = a;
    public N127 B { get; } = b;
}

/// <summary>
/// The ninth and last level of halving starts here: 256, 128, 64, 32, 16, 8, 4, 2, 1, 0. The last
/// class of the graph needs nine steps as well.
/// </summary>
public sealed class N256(N255 a, N128 b)
{
    public N255 A { get; } = a;
    public N128 B { get; } = b;
}

public sealed class N257(N256 a, N128 b)
{
    public N256 A { get; } = a;
    public N128 B { get; } = b;
}

public sealed class N258(N257 a, N129 b)
{
    public N257 A { get; } = a;
    public N129 B { get; } = b;
}

public sealed class N259(N258 a, N129 b)
{
    public N258 A { get; } = a;
    public N129 B { get; } = b;
}

/// <summary>
/// Could be dropped only together with a change to N261, the one class that names it, and with a
/// shift of the later indexes in Types.
/// </summary>
public sealed class N260(N259 a, N130 b)
{
    public N259 A { get; } = a;
    public N130 B { get; } = b;
}

public sealed class N261(N260 a, N130 b)
{
    public N260 A { get; } = a;
    public N130 B { get; } = b;
}

public sealed class N262(N261 a, N131 b)
{
    public N261 A { get; } = a;
    public N131 B { get; } = b;
}

public sealed class N263(N262 a, N131 b)
{
    public N262 A { get; } = a;
    public N131 B { get; } = b;
}

public sealed class N264(N263 a, N132 b)
{
    public N263 A { get; } = a;
    public N132 B { get; } = b;
}

public sealed class N265(N264 a, N132 b)
{
    public N264 A { get; } = a;
    public N132 B { get; } = b;
}

public sealed class N266(N265 a, N133 b)
{
    public N265 A { get; } = a;
    public N133 B { get; } = b;
}

public sealed class N267(N266 a, N133 b)
{
    public N266 A { get; } = a;
    public N133 B { get; } = b;
}

public sealed class N268(N267 a, N134 b)
{
    public N267 A { get; } = a;
    public N134 B { get; } = b;
}

public sealed class N269(N268 a, N134 b)
{
    public N268 A { get; } = a;
    public N134 B { get; } = b;
}

/// <summary>
/// The second parameter reaches back to N135, which N136 and N271 also take.
/// </summary>
public sealed class N270(N269 a, N135 b)
{
    public N269 A { get; } = a;
    public N135 B { get; } = b;
}

public sealed class N271(N270 a, N135 b)
{
    public N270 A { get; } = a;
    public N135 B { get; } = b;
}

public sealed class N272(N271 a, N136 b)
{
    public N271 A { get; } = a;
    public N136 B { get; } = b;
}

public sealed class N273(N272 a, N136 b)
{
    public N272 A { get; } = a;
    public N136 B { get; } = b;
}

public sealed class N274(N273 a, N137 b)
{
    public N273 A { get; } = a;
    public N137 B { get; } = b;
}

public sealed class N275(N274 a, N137 b)
{
    public N274 A { get; } = a;
    public N137 B { get; } = b;
}

public sealed class N276(N275 a, N138 b)
{
    public N275 A { get; } = a;
    public N138 B { get; } = b;
}

/// <summary>
/// 277 gives 138, so N138 is shared with N276. N139 is first used as a half one class later, in
/// N278.
/// </summary>
public sealed class N277(N276 a, N138 b)
{
    public N276 A { get; } = a;
    public N138 B { get; } = b;
}

public sealed class N278(N277 a, N139 b)
{
    public N277 A { get; } = a;
    public N139 B { get; } = b;
}

public sealed class N279(N278 a, N139 b)
{
    public N278 A { get; } = a;
    public N139 B { get; } = b;
}

public sealed class N280(N279 a, N140 b)
{
    public N279 A { get; } = a;
    public N140 B { get; } = b;
}

public sealed class N281(N280 a, N140 b)
{
    public N280 A { get; } = a;
    public N140 B { get; } = b;
}

public sealed class N282(N281 a, N141 b)
{
    public N281 A { get; } = a;
    public N141 B { get; } = b;
}

public sealed class N283(N282 a, N141 b)
{
    public N282 A { get; } = a;
    public N141 B { get; } = b;
}

public sealed class N284(N283 a, N142 b)
{
    public N283 A { get; } = a;
    public N142 B { get; } = b;
}

/// <summary>
/// N142 is complete long before this class can be made, because N284's chain of predecessors runs
/// through it.
/// </summary>
public sealed class N285(N284 a, N142 b)
{
    public N284 A { get; } = a;
    public N142 B { get; } = b;
}

public sealed class N286(N285 a, N143 b)
{
    public N285 A { get; } = a;
    public N143 B { get; } = b;
}

public sealed class N287(N286 a, N143 b)
{
    public N286 A { get; } = a;
    public N143 B { get; } = b;
}

public sealed class N288(N287 a, N144 b)
{
    public N287 A { get; } = a;
    public N144 B { get; } = b;
}

public sealed class N289(N288 a, N144 b)
{
    public N288 A { get; } = a;
    public N144 B { get; } = b;
}

/// <summary>
/// The constructors up to here declare 578 parameters, 2 x 290 - 2.
/// </summary>
public sealed class N290(N289 a, N145 b)
{
    public N289 A { get; } = a;
    public N145 B { get; } = b;
}

public sealed class N291(N290 a, N145 b)
{
    public N290 A { get; } = a;
    public N145 B { get; } = b;
}

public sealed class N292(N291 a, N146 b)
{
    public N291 A { get; } = a;
    public N146 B { get; } = b;
}

public sealed class N293(N292 a, N146 b)
{
    public N292 A { get; } = a;
    public N146 B { get; } = b;
}

public sealed class N294(N293 a, N147 b)
{
    public N293 A { get; } = a;
    public N147 B { get; } = b;
}

public sealed class N295(N294 a, N147 b)
{
    public N294 A { get; } = a;
    public N147 B { get; } = b;
}

public sealed class N296(N295 a, N148 b)
{
    public N295 A { get; } = a;
    public N148 B { get; } = b;
}

public sealed class N297(N296 a, N148 b)
{
    public N296 A { get; } = a;
    public N148 B { get; } = b;
}

public sealed class N298(N297 a, N149 b)
{
    public N297 A { get; } = a;
    public N149 B { get; } = b;
}

public sealed class N299(N298 a, N149 b)
{
    public N298 A { get; } = a;
    public N149 B { get; } = b;
}

/// <summary>
/// The halves run 300, 150, 75, 37, 18, 9, 4, 2, 1, 0, nine steps; the path through the
/// predecessors takes 300.
/// </summary>
public sealed class N300(N299 a, N150 b)
{
    public N299 A { get; } = a;
    public N150 B { get; } = b;
}

public sealed class N301(N300 a, N150 b)
{
    public N300 A { get; } = a;
    public N150 B { get; } = b;
}

public sealed class N302(N301 a, N151 b)
{
    public N301 A { get; } = a;
    public N151 B { get; } = b;
}

public sealed class N303(N302 a, N151 b)
{
    public N302 A { get; } = a;
    public N151 B { get; } = b;
}

public sealed class N304(N303 a, N152 b)
{
    public N303 A { get; } = a;
    public N152 B { get; } = b;
}

public sealed class N305(N304 a, N152 b)
{
    public N304 A { get; } = a;
    public N152 B { get; } = b;
}

public sealed class N306(N305 a, N153 b)
{
    public N305 A { get; } = a;
    public N153 B { get; } = b;
}

public sealed class N307(N306 a, N153 b)
{
    public N306 A { get; } = a;
    public N153 B { get; } = b;
}

public sealed class N308(N307 a, N154 b)
{
    public N307 A { get; } = a;
    public N154 B { get; } = b;
}

public sealed class N309(N308 a, N154 b)
{
    public N308 A { get; } = a;
    public N154 B { get; } = b;
}

/// <summary>
/// N309 holds N154 in B, and N155 holds N154 in A, so N154 is found by either route from here.
/// </summary>
public sealed class N310(N309 a, N155 b)
{
    public N309 A { get; } = a;
    public N155 B { get; } = b;
}

public sealed class N311(N310 a, N155 b)
{
    public N310 A { get; } = a;
    public N155 B { get; } = b;
}

public sealed class N312(N311 a, N156 b)
{
    public N311 A { get; } = a;
    public N156 B { get; } = b;
}

public sealed class N313(N312 a, N156 b)
{
    public N312 A { get; } = a;
    public N156 B { get; } = b;
}

public sealed class N314(N313 a, N157 b)
{
    public N313 A { get; } = a;
    public N157 B { get; } = b;
}

public sealed class N315(N314 a, N157 b)
{
    public N314 A { get; } = a;
    public N157 B { get; } = b;
}

public sealed class N316(N315 a, N158 b)
{
    public N315 A { get; } = a;
    public N158 B { get; } = b;
}

public sealed class N317(N316 a, N158 b)
{
    public N316 A { get; } = a;
    public N158 B { get; } = b;
}

public sealed class N318(N317 a, N159 b)
{
    public N317 A { get; } = a;
    public N159 B { get; } = b;
}

public sealed class N319(N318 a, N159 b)
{
    public N318 A { get; } = a;
    public N159 B { get; } = b;
}

/// <summary>
/// Six exact halvings reach 5: 160, 80, 40, 20, 10, 5. Then 2, 1 and 0 follow.
/// </summary>
public sealed class N320(N319 a, N160 b)
{
    public N319 A { get; } = a;
    public N160 B { get; } = b;
}

public sealed class N321(N320 a, N160 b)
{
    public N320 A { get; } = a;
    public N160 B { get; } = b;
}

public sealed class N322(N321 a, N161 b)
{
    public N321 A { get; } = a;
    public N161 B { get; } = b;
}

public sealed class N323(N322 a, N161 b)
{
    public N322 A { get; } = a;
    public N161 B { get; } = b;
}

public sealed class N324(N323 a, N162 b)
{
    public N323 A { get; } = a;
    public N162 B { get; } = b;
}

public sealed class N325(N324 a, N162 b)
{
    public N324 A { get; } = a;
    public N162 B { get; } = b;
}

public sealed class N326(N325 a, N163 b)
{
    public N325 A { get; } = a;
    public N163 B { get; } = b;
}

public sealed class N327(N326 a, N163 b)
{
    public N326 A { get; } = a;
    public N163 B { get; } = b;
}

public sealed class N328(N327 a, N164 b)
{
    public N327 A { get; } = a;
    public N164 B { get; } = b;
}

public sealed class N329(N328 a, N164 b)
{
    public N328 A { get; } = a;
    public N164 B { get; } = b;
}

public sealed class N330(N329 a, N165 b)
{
    public N329 A { get; } = a;
    public N165 B { get; } = b;
}

public sealed class N331(N330 a, N165 b)
{
    public N330 A { get; } = a;
    public N165 B { get; } = b;
}

public sealed class N332(N331 a, N166 b)
{
    public N331 A { get; } = a;
    public N166 B { get; } = b;
}

/// <summary>
/// The halves run 333, 166, 83, 41, 20, 10, 5, 2, 1, 0. A change to one class on this chain also
/// reaches this one through b.
/// </summary>
public sealed class N333(N332 a, N166 b)
{
    public N332 A { get; } = a;
    public N166 B { get; } = b;
}

public sealed class N334(N333 a, N167 b)
{
    public N333 A { get; } = a;
    public N167 B { get; } = b;
}

public sealed class N335(N334 a, N167 b)
{
    public N334 A { get; } = a;
    public N167 B { get; } = b;
}

public sealed class N336(N335 a, N168 b)
{
    public N335 A { get; } = a;
    public N168 B { get; } = b;
}

public sealed class N337(N336 a, N168 b)
{
    public N336 A { get; } = a;
    public N168 B { get; } = b;
}

public sealed class N338(N337 a, N169 b)
{
    public N337 A { get; } = a;
    public N169 B { get; } = b;
}

public sealed class N339(N338 a, N169 b)
{
    public N338 A { get; } = a;
    public N169 B { get; } = b;
}

/// <summary>
/// N170 is taken here, by N341 and by N171; no other constructor names it.
/// </summary>
public sealed class N340(N339 a, N170 b)
{
    public N339 A { get; } = a;
    public N170 B { get; } = b;
}

public sealed class N341(N340 a, N170 b)
{
    public N340 A { get; } = a;
    public N170 B { get; } = b;
}

public sealed class N342(N341 a, N171 b)
{
    public N341 A { get; } = a;
    public N171 B { get; } = b;
}

public sealed class N343(N342 a, N171 b)
{
    public N342 A { get; } = a;
    public N171 B { get; } = b;
}

public sealed class N344(N343 a, N172 b)
{
    public N343 A { get; } = a;
    public N172 B { get; } = b;
}

public sealed class N345(N344 a, N172 b)
{
    public N344 A { get; } = a;
    public N172 B { get; } = b;
}

public sealed class N346(N345 a, N173 b)
{
    public N345 A { get; } = a;
    public N173 B { get; } = b;
}

public sealed class N347(N346 a, N173 b)
{
    public N346 A { get; } = a;
    public N173 B { get; } = b;
}

public sealed class N348(N347 a, N174 b)
{
    public N347 A { get; } = a;
    public N174 B { get; } = b;
}

public sealed class N349(N348 a, N174 b)
{
    public N348 A { get; } = a;
    public N174 B { get; } = b;
}

/// <summary>
/// A class in this upper part has one taker but two dependencies, so the references run mainly
/// downwards to the lower half.
/// </summary>
public sealed class N350(N349 a, N175 b)
{
    public N349 A { get; } = a;
    public N175 B { get; } = b;
}

public sealed class N351(N350 a, N175 b)
{
    public N350 A { get; } = a;
    public N175 B { get; } = b;
}

public sealed class N352(N351 a, N176 b)
{
    public N351 A { get; } = a;
    public N176 B { get; } = b;
}

public sealed class N353(N352 a, N176 b)
{
    public N352 A { get; } = a;
    public N176 B { get; } = b;
}

public sealed class N354(N353 a, N177 b)
{
    public N353 A { get; } = a;
    public N177 B { get; } = b;
}

public sealed class N355(N354 a, N177 b)
{
    public N354 A { get; } = a;
    public N177 B { get; } = b;
}

public sealed class N356(N355 a, N178 b)
{
    public N355 A { get; } = a;
    public N178 B { get; } = b;
}

public sealed class N357(N356 a, N178 b)
{
    public N356 A { get; } = a;
    public N178 B { get; } = b;
}

public sealed class N358(N357 a, N179 b)
{
    public N357 A { get; } = a;
    public N179 B { get; } = b;
}

public sealed class N359(N358 a, N179 b)
{
    public N358 A { get; } = a;
    public N179 B { get; } = b;
}

/// <summary>
/// A single resolve from here makes 361 objects, and going down through a it would pass 360
/// constructors before the first one can run.
/// </summary>
public sealed class N360(N359 a, N180 b)
{
    public N359 A { get; } = a;
    public N180 B { get; } = b;
}

public sealed class N361(N360 a, N180 b)
{
    public N360 A { get; } = a;
    public N180 B { get; } = b;
}

public sealed class N362(N361 a, N181 b)
{
    public N361 A { get; } = a;
    public N181 B { get; } = b;
}

public sealed class N363(N362 a, N181 b)
{
    public N362 A { get; } = a;
    public N181 B { get; } = b;
}

public sealed class N364(N363 a, N182 b)
{
    public N363 A { get; } = a;
    public N182 B { get; } = b;
}

public sealed class N365(N364 a, N182 b)
{
    public N364 A { get; } = a;
    public N182 B { get; } = b;
}

public sealed class N366(N365 a, N183 b)
{
    public N365 A { get; } = a;
    public N183 B { get; } = b;
}

public sealed class N367(N366 a, N183 b)
{
    public N366 A { get; } = a;
    public N183 B { get; } = b;
}

public sealed class N368(N367 a, N184 b)
{
    public N367 A { get; } = a;
    public N184 B { get; } = b;
}

public sealed class N369(N368 a, N184 b)
{
    public N368 A { get; } = a;
    public N184 B { get; } = b;
}

/// <summary>
/// N185 is 184 indexes below N369, the other parameter. A container that looks parameters up by
/// type gets no help from their being declared close together.
/// </summary>
public sealed class N370(N369 a, N185 b)
{
    public N369 A { get; } = a;
    public N185 B { get; } = b;
}

public sealed class N371(N370 a, N185 b)
{
    public N370 A { get; } = a;
    public N185 B { get; } = b;
}

public sealed class N372(N371 a, N186 b)
{
    public N371 A { get; } = a;
    public N186 B { get; } = b;
}

public sealed class N373(N372 a, N186 b)
{
    public N372 A { get; } = a;
    public N186 B { get; } = b;
}

public sealed class N374(N373 a, N187 b)
{
    public N373 A { get; } = a;
    public N187 B { get; } = b;
}

/// <summary>
/// Rounds to 187, whose own half is 93. Exchanging a and b would change which object is asked for
/// first, not which ones exist at the end.
/// </summary>
public sealed class N375(N374 a, N187 b)
{
    public N374 A { get; } = a;
    public N187 B { get; } = b;
}

public sealed class N376(N375 a, N188 b)
{
    public N375 A { get; } = a;
    public N188 B { get; } = b;
}

public sealed class N377(N376 a, N188 b)
{
    public N376 A { get; } = a;
    public N188 B { get; } = b;
}

public sealed class N378(N377 a, N189 b)
{
    public N377 A { get; } = a;
    public N189 B { get; } = b;
}

public sealed class N379(N378 a, N189 b)
{
    public N378 A { get; } = a;
    public N189 B { get; } = b;
}

public sealed class N380(N379 a, N190 b)
{
    public N379 A { get; } = a;
    public N190 B { get; } = b;
}

public sealed class N381(N380 a, N190 b)
{
    public N380 A { get; } = a;
    public N190 B { get; } = b;
}

public sealed class N382(N381 a, N191 b)
{
    public N381 A { get; } = a;
    public N191 B { get; } = b;
}

public sealed class N383(N382 a, N191 b)
{
    public N382 A { get; } = a;
    public N191 B { get; } = b;
}

/// <summary>
/// Seven exact halvings, 192, 96, 48, 24, 12, 6, 3, more than at any index between here and the
/// end.
/// </summary>
public sealed class N384(N383 a, N192 b)
{
    public N383 A { get; } = a;
    public N192 B { get; } = b;
}

public sealed class N385(N384 a, N192 b)
{
    public N384 A { get; } = a;
    public N192 B { get; } = b;
}

public sealed class N386(N385 a, N193 b)
{
    public N385 A { get; } = a;
    public N193 B { get; } = b;
}

public sealed class N387(N386 a, N193 b)
{
    public N386 A { get; } = a;
    public N193 B { get; } = b;
}

public sealed class N388(N387 a, N194 b)
{
    public N387 A { get; } = a;
    public N194 B { get; } = b;
}

public sealed class N389(N388 a, N194 b)
{
    public N388 A { get; } = a;
    public N194 B { get; } = b;
}

public sealed class N390(N389 a, N195 b)
{
    public N389 A { get; } = a;
    public N195 B { get; } = b;
}

public sealed class N391(N390 a, N195 b)
{
    public N390 A { get; } = a;
    public N195 B { get; } = b;
}

public sealed class N392(N391 a, N196 b)
{
    public N391 A { get; } = a;
    public N196 B { get; } = b;
}

public sealed class N393(N392 a, N196 b)
{
    public N392 A { get; } = a;
    public N196 B { get; } = b;
}

public sealed class N394(N393 a, N197 b)
{
    public N393 A { get; } = a;
    public N197 B { get; } = b;
}

public sealed class N395(N394 a, N197 b)
{
    public N394 A { get; } = a;
    public N197 B { get; } = b;
}

public sealed class N396(N395 a, N198 b)
{
    public N395 A { get; } = a;
    public N198 B { get; } = b;
}

public sealed class N397(N396 a, N198 b)
{
    public N396 A { get; } = a;
    public N198 B { get; } = b;
}

public sealed class N398(N397 a, N199 b)
{
    public N397 A { get; } = a;
    public N199 B { get; } = b;
}

/// <summary>
/// The 400th class; both N398 and N399 take N199, the 200th.
/// </summary>
public sealed class N399(N398 a, N199 b)
{
    public N398 A { get; } = a;
    public N199 B { get; } = b;
}

/// <summary>
/// The chain 400, 200, 100, 50, 25 is exact, then 25 gives 12, 6, 3, 1, 0.
/// </summary>
public sealed class N400(N399 a, N200 b)
{
    public N399 A { get; } = a;
    public N200 B { get; } = b;
}

public sealed class N401(N400 a, N200 b)
{
    public N400 A { get; } = a;
    public N200 B { get; } = b;
}

public sealed class N402(N401 a, N201 b)
{
    public N401 A { get; } = a;
    public N201 B { get; } = b;
}

public sealed class N403(N402 a, N201 b)
{
    public N402 A { get; } = a;
    public N201 B { get; } = b;
}

public sealed class N404(N403 a, N202 b)
{
    public N403 A { get; } = a;
    public N202 B { get; } = b;
}

public sealed class N405(N404 a, N202 b)
{
    public N404 A { get; } = a;
    public N202 B { get; } = b;
}

public sealed class N406(N405 a, N203 b)
{
    public N405 A { get; } = a;
    public N203 B { get; } = b;
}

public sealed class N407(N406 a, N203 b)
{
    public N406 A { get; } = a;
    public N203 B { get; } = b;
}

public sealed class N408(N407 a, N204 b)
{
    public N407 A { get; } = a;
    public N204 B { get; } = b;
}

public sealed class N409(N408 a, N204 b)
{
    public N408 A { get; } = a;
    public N204 B { get; } = b;
}

/// <summary>
/// N205 is shared with N411, and N206 is its only other taker.
/// </summary>
public sealed class N410(N409 a, N205 b)
{
    public N409 A { get; } = a;
    public N205 B { get; } = b;
}

public sealed class N411(N410 a, N205 b)
{
    public N410 A { get; } = a;
    public N205 B { get; } = b;
}

public sealed class N412(N411 a, N206 b)
{
    public N411 A { get; } = a;
    public N206 B { get; } = b;
}

public sealed class N413(N412 a, N206 b)
{
    public N412 A { get; } = a;
    public N206 B { get; } = b;
}

public sealed class N414(N413 a, N207 b)
{
    public N413 A { get; } = a;
    public N207 B { get; } = b;
}

public sealed class N415(N414 a, N207 b)
{
    public N414 A { get; } = a;
    public N207 B { get; } = b;
}

public sealed class N416(N415 a, N208 b)
{
    public N415 A { get; } = a;
    public N208 B { get; } = b;
}

public sealed class N417(N416 a, N208 b)
{
    public N416 A { get; } = a;
    public N208 B { get; } = b;
}

public sealed class N418(N417 a, N209 b)
{
    public N417 A { get; } = a;
    public N209 B { get; } = b;
}

public sealed class N419(N418 a, N209 b)
{
    public N418 A { get; } = a;
    public N209 B { get; } = b;
}

/// <summary>
/// The predecessor N419 has the half N209, which is also the predecessor of N210, the half taken
/// here.
/// </summary>
public sealed class N420(N419 a, N210 b)
{
    public N419 A { get; } = a;
    public N210 B { get; } = b;
}

public sealed class N421(N420 a, N210 b)
{
    public N420 A { get; } = a;
    public N210 B { get; } = b;
}

public sealed class N422(N421 a, N211 b)
{
    public N421 A { get; } = a;
    public N211 B { get; } = b;
}

public sealed class N423(N422 a, N211 b)
{
    public N422 A { get; } = a;
    public N211 B { get; } = b;
}

public sealed class N424(N423 a, N212 b)
{
    public N423 A { get; } = a;
    public N212 B { get; } = b;
}

/// <summary>
/// Up to this class there are 848 parameters for 426 classes, so the average comes close to two per
/// class without reaching it.
/// </summary>
public sealed class N425(N424 a, N212 b)
{
    public N424 A { get; } = a;
    public N212 B { get; } = b;
}

public sealed class N426(N425 a, N213 b)
{
    public N425 A { get; } = a;
    public N213 B { get; } = b;
}

public sealed class N427(N426 a, N213 b)
{
    public N426 A { get; } = a;
    public N213 B { get; } = b;
}

public sealed class N428(N427 a, N214 b)
{
    public N427 A { get; } = a;
    public N214 B { get; } = b;
}

public sealed class N429(N428 a, N214 b)
{
    public N428 A { get; } = a;
    public N214 B { get; } = b;
}

public sealed class N430(N429 a, N215 b)
{
    public N429 A { get; } = a;
    public N215 B { get; } = b;
}

public sealed class N431(N430 a, N215 b)
{
    public N430 A { get; } = a;
    public N215 B { get; } = b;
}

public sealed class N432(N431 a, N216 b)
{
    public N431 A { get; } = a;
    public N216 B { get; } = b;
}

/// <summary>
/// 433 gives 216, which then halves exactly to 108, 54 and 27 before the next rounding, to 13.
/// </summary>
public sealed class N433(N432 a, N216 b)
{
    public N432 A { get; } = a;
    public N216 B { get; } = b;
}

public sealed class N434(N433 a, N217 b)
{
    public N433 A { get; } = a;
    public N217 B { get; } = b;
}

public sealed class N435(N434 a, N217 b)
{
    public N434 A { get; } = a;
    public N217 B { get; } = b;
}

public sealed class N436(N435 a, N218 b)
{
    public N435 A { get; } = a;
    public N218 B { get; } = b;
}

public sealed class N437(N436 a, N218 b)
{
    public N436 A { get; } = a;
    public N218 B { get; } = b;
}

public sealed class N438(N437 a, N219 b)
{
    public N437 A { get; } = a;
    public N219 B { get; } = b;
}

public sealed class N439(N438 a, N219 b)
{
    public N438 A { get; } = a;
    public N219 B { get; } = b;
}

/// <summary>
/// The half N220 has three takers, N221, N440 and N441, while N440 itself has one, N441.
/// </summary>
public sealed class N440(N439 a, N220 b)
{
    public N439 A { get; } = a;
    public N220 B { get; } = b;
}

public sealed class N441(N440 a, N220 b)
{
    public N440 A { get; } = a;
    public N220 B { get; } = b;
}

public sealed class N442(N441 a, N221 b)
{
    public N441 A { get; } = a;
    public N221 B { get; } = b;
}

public sealed class N443(N442 a, N221 b)
{
    public N442 A { get; } = a;
    public N221 B { get; } = b;
}

public sealed class N444(N443 a, N222 b)
{
    public N443 A { get; } = a;
    public N222 B { get; } = b;
}

public sealed class N445(N444 a, N222 b)
{
    public N444 A { get; } = a;
    public N222 B { get; } = b;
}

public sealed class N446(N445 a, N223 b)
{
    public N445 A { get; } = a;
    public N223 B { get; } = b;
}

public sealed class N447(N446 a, N223 b)
{
    public N446 A { get; } = a;
    public N223 B { get; } = b;
}

public sealed class N448(N447 a, N224 b)
{
    public N447 A { get; } = a;
    public N224 B { get; } = b;
}

public sealed class N449(N448 a, N224 b)
{
    public N448 A { get; } = a;
    public N224 B { get; } = b;
}

/// <summary>
/// The halves run 450, 225, 112, 56, 28, 14, 7, 3, 1, 0, so this path joins that of N225 after one
/// step.
/// </summary>
public sealed class N450(N449 a, N225 b)
{
    public N449 A { get; } = a;
    public N225 B { get; } = b;
}

public sealed class N451(N450 a, N225 b)
{
    public N450 A { get; } = a;
    public N225 B { get; } = b;
}

public sealed class N452(N451 a, N226 b)
{
    public N451 A { get; } = a;
    public N226 B { get; } = b;
}

public sealed class N453(N452 a, N226 b)
{
    public N452 A { get; } = a;
    public N226 B { get; } = b;
}

public sealed class N454(N453 a, N227 b)
{
    public N453 A { get; } = a;
    public N227 B { get; } = b;
}

public sealed class N455(N454 a, N227 b)
{
    public N454 A { get; } = a;
    public N227 B { get; } = b;
}

public sealed class N456(N455 a, N228 b)
{
    public N455 A { get; } = a;
    public N228 B { get; } = b;
}

public sealed class N457(N456 a, N228 b)
{
    public N456 A { get; } = a;
    public N228 B { get; } = b;
}

public sealed class N458(N457 a, N229 b)
{
    public N457 A { get; } = a;
    public N229 B { get; } = b;
}

public sealed class N459(N458 a, N229 b)
{
    public N458 A { get; } = a;
    public N229 B { get; } = b;
}

/// <summary>
/// Named only by N461, though its own parameters, N459 and N230, bring in the 460 classes below it.
/// </summary>
public sealed class N460(N459 a, N230 b)
{
    public N459 A { get; } = a;
    public N230 B { get; } = b;
}

public sealed class N461(N460 a, N230 b)
{
    public N460 A { get; } = a;
    public N230 B { get; } = b;
}

public sealed class N462(N461 a, N231 b)
{
    public N461 A { get; } = a;
    public N231 B { get; } = b;
}

public sealed class N463(N462 a, N231 b)
{
    public N462 A { get; } = a;
    public N231 B { get; } = b;
}

public sealed class N464(N463 a, N232 b)
{
    public N463 A { get; } = a;
    public N232 B { get; } = b;
}

public sealed class N465(N464 a, N232 b)
{
    public N464 A { get; } = a;
    public N232 B { get; } = b;
}

public sealed class N466(N465 a, N233 b)
{
    public N465 A { get; } = a;
    public N233 B { get; } = b;
}

public sealed class N467(N466 a, N233 b)
{
    public N466 A { get; } = a;
    public N233 B { get; } = b;
}

public sealed class N468(N467 a, N234 b)
{
    public N467 A { get; } = a;
    public N234 B { get; } = b;
}

public sealed class N469(N468 a, N234 b)
{
    public N468 A { get; } = a;
    public N234 B { get; } = b;
}

/// <summary>
/// N235 lies 234 indexes below N469. With a new object for each request, all of N235's subtree
/// would be built a second time here.
/// </summary>
public sealed class N470(N469 a, N235 b)
{
    public N469 A { get; } = a;
    public N235 B { get; } = b;
}

public sealed class N471(N470 a, N235 b)
{
    public N470 A { get; } = a;
    public N235 B { get; } = b;
}

public sealed class N472(N471 a, N236 b)
{
    public N471 A { get; } = a;
    public N236 B { get; } = b;
}

public sealed class N473(N472 a, N236 b)
{
    public N472 A { get; } = a;
    public N236 B { get; } = b;
}

public sealed class N474(N473 a, N237 b)
{
    public N473 A { get; } = a;
    public N237 B { get; } = b;
}

public sealed class N475(N474 a, N237 b)
{
    public N474 A { get; } = a;
    public N237 B { get; } = b;
}

public sealed class N476(N475 a, N238 b)
{
    public N475 A { get; } = a;
    public N238 B { get; } = b;
}

public sealed class N477(N476 a, N238 b)
{
    public N476 A { get; } = a;
    public N238 B { get; } = b;
}

public sealed class N478(N477 a, N239 b)
{
    public N477 A { get; } = a;
    public N239 B { get; } = b;
}

public sealed class N479(N478 a, N239 b)
{
    public N478 A { get; } = a;
    public N239 B { get; } = b;
}

/// <summary>
/// Halves exactly to 15, through 240, 120, 60 and 30, and rounds from there on.
/// </summary>
public sealed class N480(N479 a, N240 b)
{
    public N479 A { get; } = a;
    public N240 B { get; } = b;
}

public sealed class N481(N480 a, N240 b)
{
    public N480 A { get; } = a;
    public N240 B { get; } = b;
}

public sealed class N482(N481 a, N241 b)
{
    public N481 A { get; } = a;
    public N241 B { get; } = b;
}

public sealed class N483(N482 a, N241 b)
{
    public N482 A { get; } = a;
    public N241 B { get; } = b;
}

public sealed class N484(N483 a, N242 b)
{
    public N483 A { get; } = a;
    public N242 B { get; } = b;
}

public sealed class N485(N484 a, N242 b)
{
    public N484 A { get; } = a;
    public N242 B { get; } = b;
}

public sealed class N486(N485 a, N243 b)
{
    public N485 A { get; } = a;
    public N243 B { get; } = b;
}

public sealed class N487(N486 a, N243 b)
{
    public N486 A { get; } = a;
    public N243 B { get; } = b;
}

public sealed class N488(N487 a, N244 b)
{
    public N487 A { get; } = a;
    public N244 B { get; } = b;
}

public sealed class N489(N488 a, N244 b)
{
    public N488 A { get; } = a;
    public N244 B { get; } = b;
}

/// <summary>
/// N245 gets its last two uses in this class and the next, N491.
/// </summary>
public sealed class N490(N489 a, N245 b)
{
    public N489 A { get; } = a;
    public N245 B { get; } = b;
}

public sealed class N491(N490 a, N245 b)
{
    public N490 A { get; } = a;
    public N245 B { get; } = b;
}

public sealed class N492(N491 a, N246 b)
{
    public N491 A { get; } = a;
    public N246 B { get; } = b;
}

public sealed class N493(N492 a, N246 b)
{
    public N492 A { get; } = a;
    public N246 B { get; } = b;
}

public sealed class N494(N493 a, N247 b)
{
    public N493 A { get; } = a;
    public N247 B { get; } = b;
}

public sealed class N495(N494 a, N247 b)
{
    public N494 A { get; } = a;
    public N247 B { get; } = b;
}

/// <summary>
/// Four exact halvings, 248, 124, 62, 31, and then five rounded ones, 15, 7, 3, 1, 0.
/// </summary>
public sealed class N496(N495 a, N248 b)
{
    public N495 A { get; } = a;
    public N248 B { get; } = b;
}

public sealed class N497(N496 a, N248 b)
{
    public N496 A { get; } = a;
    public N248 B { get; } = b;
}

/// <summary>
/// Taken only by N499. Without that one link, a resolve of the last class would miss this object,
/// though it would still find N249.
/// </summary>
public sealed class N498(N497 a, N249 b)
{
    public N497 A { get; } = a;
    public N249 B { get; } = b;
}

/// <summary>
/// No class takes this one, so it has to be the one asked for: resolving it creates all 500
/// objects. Starting from any other class would leave at least this one out.
/// </summary>
public sealed class N499(N498 a, N249 b)
{
    /// <summary>
    /// Following A from here passes through the whole graph, 499 steps down to N0. Code that walks
    /// or creates the graph by recursion needs stack for that depth.
    /// </summary>
    public N498 A { get; } = a;
    /// <summary>
    /// Rounded down from 249.5. N498 takes N249 too, so with shared objects this equals the B of
    /// the object in A.
    /// </summary>
    public N249 B { get; } = b;
}

/// <summary>
/// Makes the classes available by number, so that a loop can bind them or call their constructors
/// without naming them one by one.
/// </summary>
internal static class Graph500
{
    /// <summary>
    /// Types[k] has to be the class of index k. Code that makes the objects from first to last
    /// relies on the dependencies standing earlier, and code that resolves the last entry relies on
    /// N499 being at the end. Naming a type here creates no object of it. The field cannot be
    /// assigned again, but its elements can, so users have to treat the array as read-only.
    /// </summary>
    public static readonly Type[] Types =
    [
        typeof(N0),
        typeof(N1),
        typeof(N2),
        typeof(N3),
        typeof(N4),
        typeof(N5),
        typeof(N6),
        typeof(N7),
        typeof(N8),
        typeof(N9),
        typeof(N10),
        typeof(N11),
        typeof(N12),
        typeof(N13),
        typeof(N14),
        typeof(N15),
        typeof(N16),
        typeof(N17),
        typeof(N18),
        typeof(N19),
        typeof(N20),
        typeof(N21),
        typeof(N22),
        typeof(N23),
        typeof(N24),
        typeof(N25),
        typeof(N26),
        typeof(N27),
        typeof(N28),
        typeof(N29),
        typeof(N30),
        typeof(N31),
        typeof(N32),
        typeof(N33),
        typeof(N34),
        typeof(N35),
        typeof(N36),
        typeof(N37),
        typeof(N38),
        typeof(N39),
        typeof(N40),
        typeof(N41),
        typeof(N42),
        typeof(N43),
        typeof(N44),
        typeof(N45),
        typeof(N46),
        typeof(N47),
        typeof(N48),
        typeof(N49),
        typeof(N50),
        typeof(N51),
        typeof(N52),
        typeof(N53),
        typeof(N54),
        typeof(N55),
        typeof(N56),
        typeof(N57),
        typeof(N58),
        typeof(N59),
        typeof(N60),
        typeof(N61),
        typeof(N62),
        typeof(N63),
        typeof(N64),
        typeof(N65),
        typeof(N66),
        typeof(N67),
        typeof(N68),
        typeof(N69),
        typeof(N70),
        typeof(N71),
        typeof(N72),
        typeof(N73),
        typeof(N74),
        typeof(N75),
        typeof(N76),
        typeof(N77),
        typeof(N78),
        typeof(N79),
        typeof(N80),
        typeof(N81),
        typeof(N82),
        typeof(N83),
        typeof(N84),
        typeof(N85),
        typeof(N86),
        typeof(N87),
        typeof(N88),
        typeof(N89),
        typeof(N90),
        typeof(N91),
        typeof(N92),
        typeof(N93),
        typeof(N94),
        typeof(N95),
        typeof(N96),
        typeof(N97),
        typeof(N98),
        typeof(N99),
        typeof(N100),
        typeof(N101),
        typeof(N102),
        typeof(N103),
        typeof(N104),
        typeof(N105),
        typeof(N106),
        typeof(N107),
        typeof(N108),
        typeof(N109),
        typeof(N110),
        typeof(N111),
        typeof(N112),
        typeof(N113),
        typeof(N114),
        typeof(N115),
        typeof(N116),
        typeof(N117),
        typeof(N118),
        typeof(N119),
        typeof(N120),
        typeof(N121),
        typeof(N122),
        typeof(N123),
        typeof(N124),
        typeof(N125),
        typeof(N126),
        typeof(N127),
        typeof(N128),
        typeof(N129),
        typeof(N130),
        typeof(N131),
        typeof(N132),
        typeof(N133),
        typeof(N134),
        typeof(N135),
        typeof(N136),
        typeof(N137),
        typeof(N138),
        typeof(N139),
        typeof(N140),
        typeof(N141),
        typeof(N142),
        typeof(N143),
        typeof(N144),
        typeof(N145),
        typeof(N146),
        typeof(N147),
        typeof(N148),
        typeof(N149),
        typeof(N150),
        typeof(N151),
        typeof(N152),
        typeof(N153),
        typeof(N154),
        typeof(N155),
        typeof(N156),
        typeof(N157),
        typeof(N158),
        typeof(N159),
        typeof(N160),
        typeof(N161),
        typeof(N162),
        typeof(N163),
        typeof(N164),
        typeof(N165),
        typeof(N166),
        typeof(N167),
        typeof(N168),
        typeof(N169),
        typeof(N170),
        typeof(N171),
        typeof(N172),
        typeof(N173),
        typeof(N174),
        typeof(N175),
        typeof(N176),
        typeof(N177),
        typeof(N178),
        typeof(N179),
        typeof(N180),
        typeof(N181),
        typeof(N182),
        typeof(N183),
        typeof(N184),
        typeof(N185),
        typeof(N186),
        typeof(N187),
        typeof(N188),
        typeof(N189),
        typeof(N190),
        typeof(N191),
        typeof(N192),
        typeof(N193),
        typeof(N194),
        typeof(N195),
        typeof(N196),
        typeof(N197),
        typeof(N198),
        typeof(N199),
        typeof(N200),
        typeof(N201),
        typeof(N202),
        typeof(N203),
        typeof(N204),
        typeof(N205),
        typeof(N206),
        typeof(N207),
        typeof(N208),
        typeof(N209),
        typeof(N210),
        typeof(N211),
        typeof(N212),
        typeof(N213),
        typeof(N214),
        typeof(N215),
        typeof(N216),
        typeof(N217),
        typeof(N218),
        typeof(N219),
        typeof(N220),
        typeof(N221),
        typeof(N222),
        typeof(N223),
        typeof(N224),
        typeof(N225),
        typeof(N226),
        typeof(N227),
        typeof(N228),
        typeof(N229),
        typeof(N230),
        typeof(N231),
        typeof(N232),
        typeof(N233),
        typeof(N234),
        typeof(N235),
        typeof(N236),
        typeof(N237),
        typeof(N238),
        typeof(N239),
        typeof(N240),
        typeof(N241),
        typeof(N242),
        typeof(N243),
        typeof(N244),
        typeof(N245),
        typeof(N246),
        typeof(N247),
        typeof(N248),
        typeof(N249),
        typeof(N250),
        typeof(N251),
        typeof(N252),
        typeof(N253),
        typeof(N254),
        typeof(N255),
        typeof(N256),
        typeof(N257),
        typeof(N258),
        typeof(N259),
        typeof(N260),
        typeof(N261),
        typeof(N262),
        typeof(N263),
        typeof(N264),
        typeof(N265),
        typeof(N266),
        typeof(N267),
        typeof(N268),
        typeof(N269),
        typeof(N270),
        typeof(N271),
        typeof(N272),
        typeof(N273),
        typeof(N274),
        typeof(N275),
        typeof(N276),
        typeof(N277),
        typeof(N278),
        typeof(N279),
        typeof(N280),
        typeof(N281),
        typeof(N282),
        typeof(N283),
        typeof(N284),
        typeof(N285),
        typeof(N286),
        typeof(N287),
        typeof(N288),
        typeof(N289),
        typeof(N290),
        typeof(N291),
        typeof(N292),
        typeof(N293),
        typeof(N294),
        typeof(N295),
        typeof(N296),
        typeof(N297),
        typeof(N298),
        typeof(N299),
        typeof(N300),
        typeof(N301),
        typeof(N302),
        typeof(N303),
        typeof(N304),
        typeof(N305),
        typeof(N306),
        typeof(N307),
        typeof(N308),
        typeof(N309),
        typeof(N310),
        typeof(N311),
        typeof(N312),
        typeof(N313),
        typeof(N314),
        typeof(N315),
        typeof(N316),
        typeof(N317),
        typeof(N318),
        typeof(N319),
        typeof(N320),
        typeof(N321),
        typeof(N322),
        typeof(N323),
        typeof(N324),
        typeof(N325),
        typeof(N326),
        typeof(N327),
        typeof(N328),
        typeof(N329),
        typeof(N330),
        typeof(N331),
        typeof(N332),
        typeof(N333),
        typeof(N334),
        typeof(N335),
        typeof(N336),
        typeof(N337),
        typeof(N338),
        typeof(N339),
        typeof(N340),
        typeof(N341),
        typeof(N342),
        typeof(N343),
        typeof(N344),
        typeof(N345),
        typeof(N346),
        typeof(N347),
        typeof(N348),
        typeof(N349),
        typeof(N350),
        typeof(N351),
        typeof(N352),
        typeof(N353),
        typeof(N354),
        typeof(N355),
        typeof(N356),
        typeof(N357),
        typeof(N358),
        typeof(N359),
        typeof(N360),
        typeof(N361),
        typeof(N362),
        typeof(N363),
        typeof(N364),
        typeof(N365),
        typeof(N366),
        typeof(N367),
        typeof(N368),
        typeof(N369),
        typeof(N370),
        typeof(N371),
        typeof(N372),
        typeof(N373),
        typeof(N374),
        typeof(N375),
        typeof(N376),
        typeof(N377),
        typeof(N378),
        typeof(N379),
        typeof(N380),
        typeof(N381),
        typeof(N382),
        typeof(N383),
        typeof(N384),
        typeof(N385),
        typeof(N386),
        typeof(N387),
        typeof(N388),
        typeof(N389),
        typeof(N390),
        typeof(N391),
        typeof(N392),
        typeof(N393),
        typeof(N394),
        typeof(N395),
        typeof(N396),
        typeof(N397),
        typeof(N398),
        typeof(N399),
        typeof(N400),
        typeof(N401),
        typeof(N402),
        typeof(N403),
        typeof(N404),
        typeof(N405),
        typeof(N406),
        typeof(N407),
        typeof(N408),
        typeof(N409),
        typeof(N410),
        typeof(N411),
        typeof(N412),
        typeof(N413),
        typeof(N414),
        typeof(N415),
        typeof(N416),
        typeof(N417),
        typeof(N418),
        typeof(N419),
        typeof(N420),
        typeof(N421),
        typeof(N422),
        typeof(N423),
        typeof(N424),
        typeof(N425),
        typeof(N426),
        typeof(N427),
        typeof(N428),
        typeof(N429),
        typeof(N430),
        typeof(N431),
        typeof(N432),
        typeof(N433),
        typeof(N434),
        typeof(N435),
        typeof(N436),
        typeof(N437),
        typeof(N438),
        typeof(N439),
        typeof(N440),
        typeof(N441),
        typeof(N442),
        typeof(N443),
        typeof(N444),
        typeof(N445),
        typeof(N446),
        typeof(N447),
        typeof(N448),
        typeof(N449),
        typeof(N450),
        typeof(N451),
        typeof(N452),
        typeof(N453),
        typeof(N454),
        typeof(N455),
        typeof(N456),
        typeof(N457),
        typeof(N458),
        typeof(N459),
        typeof(N460),
        typeof(N461),
        typeof(N462),
        typeof(N463),
        typeof(N464),
        typeof(N465),
        typeof(N466),
        typeof(N467),
        typeof(N468),
        typeof(N469),
        typeof(N470),
        typeof(N471),
        typeof(N472),
        typeof(N473),
        typeof(N474),
        typeof(N475),
        typeof(N476),
        typeof(N477),
        typeof(N478),
        typeof(N479),
        typeof(N480),
        typeof(N481),
        typeof(N482),
        typeof(N483),
        typeof(N484),
        typeof(N485),
        typeof(N486),
        typeof(N487),
        typeof(N488),
        typeof(N489),
        typeof(N490),
        typeof(N491),
        typeof(N492),
        typeof(N493),
        typeof(N494),
        typeof(N495),
        typeof(N496),
        typeof(N497),
        typeof(N498),
        typeof(N499),
    ];
}
