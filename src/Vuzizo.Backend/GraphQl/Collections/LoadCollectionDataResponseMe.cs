/*
 * Holds the player node that the album loads and pack refresh unwrap.
 */
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's albums.</summary>
public class LoadCollectionDataResponseMe
{
    public CollectionResponse? collections;
}
