in vec3 worldPosition;
in vec3 worldNormal;
in vec2 textureAt;

flat in vec4 baseColour;
flat in vec4 surface;
flat in vec3 emission;

uniform vec3 eye;
uniform vec3 towardsLight;
uniform sampler2D mainTexture;

#define metallic surface.x
#define roughness surface.y
#define innerGlow surface.z
#define reveal surface.w

out vec4 result;

const vec3 lamp = vec3(1.0, 0.86, 0.62);

// What a polished surface mirrors: dusk above a warm horizon, a dark floor, and the lamp.
vec3 surroundings(vec3 direction) {
    float blur = 0.15 + roughness;
    vec3 sky = mix(vec3(1.0, 0.82, 0.6), vec3(0.42, 0.5, 0.66), smoothstep(0.0, 0.9, direction.y));
    vec3 seen = mix(vec3(0.3, 0.25, 0.24), sky, smoothstep(-blur, blur, direction.y + 0.15));
    return seen + lamp * 0.75 * smoothstep(0.8 - blur, 1.0, dot(direction, towardsLight));
}

void main() {
    // Premultiplied from here on.
    vec4 colour = vec4(baseColour.rgb * baseColour.a, baseColour.a);
#ifdef TEXTURED
    colour *= texture(mainTexture, textureAt);
#endif
#ifdef RIBBON
    float middle = 1.0 - abs(textureAt.y * 2.0 - 1.0);
    colour = colour * middle * middle + colour.a * smoothstep(0.72, 0.9, middle);
#endif
#ifdef LIT
    vec3 view = normalize(eye - worldPosition);
    vec3 n = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    float rim = 1.0 - max(dot(n, view), 0.0);
    rim *= rim * rim;
    vec3 mirrored = reflect(-view, n);
    vec3 matte = mix(vec3(0.3, 0.28, 0.32), vec3(0.46, 0.5, 0.58), n.y * 0.5 + 0.5) + lamp * 0.72 * max(dot(n, towardsLight), 0.0);
    float gloss = 1.0 - roughness;
    float glint = gloss * gloss * pow(max(dot(mirrored, towardsLight), 0.0), 4.0 + 70.0 * gloss * gloss);
    colour.rgb *= mix(matte, surroundings(mirrored), metallic * 0.85);
    vec3 sheen = lamp * glint + vec3(0.3, 0.42, 0.5) * rim * gloss;
    colour += vec4(sheen, (1.0 - colour.a) * max(glint, rim));
    colour.rgb += emission + lamp * innerGlow * (0.08 + 0.6 * rim);
#endif
#ifdef DISSOLVING
    vec3 grain = sin(worldPosition * 47.0 + 1.7 * sin(worldPosition.yzx * 83.0));
    float left = reveal * 1.1 - (dot(grain, vec3(1.0 / 6.0)) + 0.5);
    if (left <= 0.0) discard;
    colour = mix(vec4(lamp, 1.0), colour, smoothstep(0.0, 0.1, left));
#endif
    result = colour;
}
