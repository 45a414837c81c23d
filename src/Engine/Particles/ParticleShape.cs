namespace Ridgeline.Engine.Particles;

/// <summary>Soft sprites, and <c>Chip</c>, a small solid that tumbles and catches the light.</summary>
public enum ParticleShape { Glow, Puff, Star, Ring, Flame, Beam, Chip }

/// <summary>How a sprite lies: towards the camera, along its flight, or flat in the emitter's x-z plane.</summary>
public enum ParticleFacing { Camera, Flight, Flat }
