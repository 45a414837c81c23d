between vec3 ray;

#ifdef VertexStage

layout(location = 0) in vec3 position;
uniform mat4 toWorld;

void main()
{
    ray = mat3(toWorld) * vec3(position.xy, 1.0);
    emitUpright(vec4(position.xy, 0.0, 1.0));
}

#else

uniform vec4 cloudColour;
uniform float cover, drift, stars;
out vec4 pixel;

float starlight(vec3 direction)
{
    vec3 grid = direction * 70.0;
    vec3 chance = fract(floor(grid) * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yxx) * chance.zyx);
    float away = length(fract(grid) - 0.2 - 0.6 * chance);
    return (1.0 - smoothstep(0.03, 0.13, away)) * (0.25 + chance.x * chance.y);
}

vec3 withSun(vec3 sky, vec3 direction)
{
    vec3 away = direction - towardSun.xyz;
    float angleSquared = dot(away, away);
    vec3 tone = sqrt(sunLight.rgb);
    sky = mix(sky, max(sky, tone), 0.3 / (1.0 + 9.0 * angleSquared) + 0.6 / (1.0 + 260.0 * angleSquared));
    return mix(sky, tone + 0.35, 1.0 - smoothstep(0.0006, 0.0008, angleSquared));
}

// Clouds lie on a shallow dome. Their thick middles are seen from below, and so are shaded.
vec3 withClouds(vec3 sky, vec3 direction, float height)
{
    vec2 thickness = textureLod(Picture, direction.xz / (height + 0.22) * 0.26 + vec2(drift, 0.0), 0.0).rg - (0.85 - 0.6 * cover);
    vec3 shade = mix(cloudColour.rgb, mix(zenith.rgb, horizon.rgb, 0.6), 0.55);
    vec3 cloud = mix(cloudColour.rgb, shade, smoothstep(0.0, 0.24, thickness.y));
    return mix(sky, cloud, smoothstep(0.0, 0.06, thickness.x) * smoothstep(0.01, 0.16, height) * min(cover * 20.0, 0.94));
}

void main()
{
    vec3 direction = normalize(ray);
    float height = max(direction.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    vec3 sky = mix(zenith.rgb, horizon.rgb, low * low);
#ifdef Starry
    sky += stars * starlight(direction) * smoothstep(0.02, 0.25, height);
#endif
    // The foot of the sky stays the haze's colour, so that far ground melts into it.
    sky = mix(sky, withSun(sky, direction), smoothstep(0.0, 0.04, height));
    pixel = vec4(withClouds(sky, direction, height), 1.0);
}

#endif
