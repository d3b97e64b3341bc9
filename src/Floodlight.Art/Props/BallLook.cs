using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
namespace Floodlight.Art.Props;

/// <summary>What is seen of a ball. The trail and the shadow are on children of its object.</summary>
public sealed record BallLook(MeshRenderer Renderer, TrailRenderer Trail, BlobShadow Shadow);
