/*
 * Gives BaseLoad a concrete component type whose asset is an Art.
 */
using Ridgeline.Engine.Drawing;

namespace Mirta;

public sealed class SpriteLoad : BaseLoad<Art>;
