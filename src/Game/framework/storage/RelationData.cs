/*
 * Pairs a file name with the type of its data; pairs with equal parts are equal.
 */
namespace Kx.Data;

public sealed record RelationData(string fileName, Type typeOfData);
