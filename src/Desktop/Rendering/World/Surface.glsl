// Every surface in the world. Each feature is compiled in only where a material needs it,
// because a software renderer pays for every instruction and every varying.

VARYING vec4 tint;
#ifdef PICTURE
VARYING vec2 uv;
#endif
#ifdef SHINE
VARYING vec3 worldNormal;
VARYING vec3 toEye;
#elif defined(LIT)
VARYING float facing;
#endif
#ifdef HAZE
VARYING float depthInHaze;
#endif

uniform vec3 toSun;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 pictureAt;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 weights;

uniform mat4 toWorld;
uniform mat4 normalToWorld;
uniform mat4 worldToClip;
uniform vec4 color;
uniform vec3 eye;
uniform vec2 hazeRange;
#ifdef SKIN
uniform mat3x4 bones[MAX_BONES];
#endif

void main()
{
    vec4 point = vec4(position, 1.0);
    vec3 direction = normal;
#ifdef SKIN
    float share = weights.z / 255.0;
    mat3x4 skin = bones[int(weights.x)] * (1.0 - share) + bones[int(weights.y)] * share;
    point.xyz = point * skin;
    direction = vec4(direction, 0.0) * skin;
#endif
    point = toWorld * point;
    gl_Position = worldToClip * point;
    tint = color * vertexColor;
#ifdef PICTURE
    uv = pictureAt;
#endif
#ifdef SHINE
    worldNormal = normalize(mat3(normalToWorld) * direction);
    toEye = normalize(eye - point.xyz);
#elif defined(LIT)
    facing = dot(normalize(mat3(normalToWorld) * direction), toSun);
#endif
#ifdef HAZE
    depthInHaze = (gl_Position.w - hazeRange.x) / (hazeRange.y - hazeRange.x);
#endif
}

#else
const float CUTOFF = 0.45;

uniform sampler2D picture;
uniform vec3 sun;
uniform vec3 shade;
uniform vec3 rim;
uniform float gloss;
uniform vec4 haze;

out vec4 result;

void main()
{
    // The colour is premultiplied by the picture's alpha throughout, and by the tint's at the end.
    vec4 surface = vec4(tint.rgb, 1.0);
#ifdef PICTURE
    surface *= texture(picture, uv);
#endif
    float coverage = 1.0;
#ifdef COVERAGE
    coverage = clamp((surface.a - CUTOFF) / clamp(fwidth(surface.a), 0.001, CUTOFF) + 0.5, 0.0, 1.0);
    surface /= max(surface.a, 0.001);
#elif defined(CUTOUT)
    if (surface.a < CUTOFF)
        discard;
    surface /= surface.a;
#endif

#ifdef LIT
    float side = 1.0;
#ifdef TWO_SIDED
    side = gl_FrontFacing ? 1.0 : -1.0;
#endif
#ifdef SHINE
    vec3 outward = normalize(worldNormal) * side;
    float sunward = dot(outward, toSun);
#else
    float sunward = facing * side;
#endif
    // Two tones with a soft step between them, and a little slope in each so that shapes stay round.
    float light = 0.7 * smoothstep(-0.05, 0.35, sunward) + 0.3 * clamp(sunward * 0.65 + 0.55, 0.0, 1.0);
    surface.rgb *= mix(shade, sun, light);
#ifdef SHINE
    float edge = smoothstep(0.55, 0.95, 1.0 - dot(outward, toEye));
    float highlight = smoothstep(0.93, 0.99, dot(outward, normalize(toEye + toSun)));
    surface.rgb += (rim * edge * (0.35 + 0.3 * light) + sun * gloss * highlight * light * 0.6) * surface.a;
#endif
#endif

#ifdef HAZE
    surface.rgb = mix(surface.rgb, haze.rgb * surface.a, clamp(depthInHaze, 0.0, 1.0) * haze.a);
#endif
#ifdef ADDITIVE
    result = vec4(surface.rgb * tint.a, 0.0);
#elif defined(BLENDED)
    result = surface * tint.a;
#else
    result = vec4(surface.rgb, coverage);
#endif
}
#endif
